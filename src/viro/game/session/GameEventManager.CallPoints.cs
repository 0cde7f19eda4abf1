using VOXA.Platform;
using VOXA.Shared.Tutorial;

namespace VOXA.MiniGame;

// All that game code may call. Until a manager has been created, each does nothing.
public sealed partial class GameEventManager
{
    private static GameEventManager? _current;

    private VOXAPlatformGameConnector Bridge => platformConnector;

    private GameUIManager Screens => gameUIManager;

    public static void CallStartNewGame(int gameIndex, int level) => _current?.StartedNewGame(gameIndex, level);

    public static void CallEndGame(
        float finalTime, long finalScore, long bestScore, bool askToShowAds, GameStates nextGameState,
        int level, bool levelComplete, bool canReplay, bool showUI) => _current?.EndCurrentGamePlay(
            askToShowAds,
            showUI,
            adReady => _current.Bridge.EndCurrentGamePlay(finalTime, finalScore, adReady, nextGameState, level),
            adReady => _current.Screens.SetGameOverData(finalTime, levelComplete, adReady, canReplay, finalScore, bestScore));

    public static void CallEndGame(
        float finalTime, float finalScorePercent, bool askToShowAds, GameStates nextGameState,
        int level, bool levelComplete, bool canReplay, bool showUI) => _current?.EndCurrentGamePlay(
            askToShowAds,
            showUI,
            adReady => _current.Bridge.EndCurrentGamePlay(finalTime, finalScorePercent, adReady, nextGameState, level),
            adReady => _current.Screens.SetGameOverData(finalTime, levelComplete, adReady, canReplay, finalScorePercent));

    public static void CallQuitGame() => _current?.QuitGamePlay();

    public static void CallUpdateGameData(float gamePlayTime, long gameScore) =>
        _current?.Bridge.UpdateGameData(gamePlayTime, gameScore);

    public static void CallUpdateGameData(float gamePlayTime, float gameScorePercent) =>
        _current?.Bridge.UpdateGameData(gamePlayTime, gameScorePercent);

    public static void CallPlayMidGameAd() => _current?.PlayMidGameAd();

    public static void CallForMoreGameRewards() => CallForOpenUIPanel(GameUIManager.Panel.WatchForHint);

    public static void CallForOpenUIPanel(GameUIManager.Panel panel) => _current?.OpenUIPanel(panel);

    public static void CallShowTutorial(Vector3[] worldPositions, Func<bool>? predicate, bool forceDisableStencil) =>
        _current?.ShowTutorial([new GesturePosData(_current.ToScreenPos(worldPositions), predicate)], forceDisableStencil);

    public static void CallShowTutorialMultiGesture(GesturePosData[] gestureData, bool forceDisableStencil) =>
        _current?.ShowTutorial(gestureData, forceDisableStencil);

    public static TutorialManager? CallGetTutorialManager() => _current?.Tutorial;
}
