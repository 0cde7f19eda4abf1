/*
 * Gives game code static entry points, so that it can report play, ask for ads or open panels
 * without holding a manager. Each Call method raises a static event, which BindCallPoints has
 * pointed at a method of the manager or of its platform connector. OnCreated does this binding
 * before it loads the platform. The events hold the manager bound last, so calls always go to that
 * one.
 */
using VOXA.Platform;
using VOXA.Shared.Tutorial;

namespace VOXA.MiniGame;

// All that game code may call. Until a manager has been created, each does nothing.
public sealed partial class GameEventManager
{
    /// <summary>
    /// A named delegate instead of an Action keeps the parameter names visible, which matters with
    /// three neighbouring bools that the compiler would let a caller swap.
    /// </summary>
    public delegate void GameEnded(
        float finalTime, long finalScore, long bestScore, bool askToShowAds, GameStates nextGameState,
        int level, bool levelComplete, bool canReplay, bool showUI);

    public delegate void GameEndedWithPercentage(
        float finalTime, float finalScorePercent, bool askToShowAds, GameStates nextGameState,
        int level, bool levelComplete, bool canReplay, bool showUI);

    public static event Action<int, int>? onStartNewGame;
    public static event GameEnded? onEndGame;
    public static event GameEndedWithPercentage? onEndGamePercentageScore;
    public static event Action? onQuitGame;
    public static event Action<float, long>? onUpdateGameData;
    public static event Action<float, float>? onUpdateGameDataPercentageScore;
    public static event Action? onPlayMidGameAd;
    public static event Action? onAskForMoreRewards;
    public static event Action<GameUIManager.Panel>? onOpenUIPanel;
    public static event Action<Vector3[], Func<bool>?, bool>? onShowTutorial;
    public static event Action<GesturePosData[], bool>? onShowTutorialMultiGesture;
    public static event Func<TutorialManager>? onGetTutorialManager;

    public static void CallStartNewGame(int gameIndex, int level) => onStartNewGame?.Invoke(gameIndex, level);

    public static void CallEndGame(
        float finalTime, long finalScore, long bestScore, bool askToShowAds, GameStates nextGameState,
        int level, bool levelComplete, bool canReplay, bool showUI) =>
        onEndGame?.Invoke(finalTime, finalScore, bestScore, askToShowAds, nextGameState, level, levelComplete, canReplay, showUI);

    /// <summary>
    /// There is no best score here, so eight arguments pick this overload and nine the other,
    /// whatever their numeric types.
    /// </summary>
    public static void CallEndGame(
        float finalTime, float finalScorePercent, bool askToShowAds, GameStates nextGameState,
        int level, bool levelComplete, bool canReplay, bool showUI) =>
        onEndGamePercentageScore?.Invoke(
            finalTime, finalScorePercent, askToShowAds, nextGameState, level, levelComplete, canReplay, showUI);

    public static void CallQuitGame() => onQuitGame?.Invoke();

    /// <summary>
    /// An int score comes here, because C# prefers long to float: 50 is a score, 50f a percentage.
    /// </summary>
    public static void CallUpdateGameData(float gamePlayTime, long gameScore) =>
        onUpdateGameData?.Invoke(gamePlayTime, gameScore);

    public static void CallUpdateGameData(float gamePlayTime, float gameScorePercent) =>
        onUpdateGameDataPercentageScore?.Invoke(gamePlayTime, gameScorePercent);

    public static void CallPlayMidGameAd() => onPlayMidGameAd?.Invoke();

    public static void CallForMoreGameRewards() => onAskForMoreRewards?.Invoke();

    public static void CallForOpenUIPanel(GameUIManager.Panel panel) => onOpenUIPanel?.Invoke(panel);

    public static void CallShowTutorial(Vector3[] worldPositions, Func<bool>? predicate, bool forceDisableStencil) =>
        onShowTutorial?.Invoke(worldPositions, predicate, forceDisableStencil);

    public static void CallShowTutorialMultiGesture(GesturePosData[] gestureData, bool forceDisableStencil) =>
        onShowTutorialMultiGesture?.Invoke(gestureData, forceDisableStencil);

    /// <summary>
    /// The result is null until a manager is bound, so callers have to check it.
    /// </summary>
    public static TutorialManager? CallGetTutorialManager() => onGetTutorialManager?.Invoke();

    /// <summary>Replaces whatever was bound before.</summary>
    private void BindCallPoints()
    {
        // Plain assignment instead of += leaves one handler per event. With += an older manager
        // would answer as well, and one start could be reported twice. Handlers added from outside
        // are dropped too.
        onStartNewGame = StartedNewGame;
        onEndGame = EndCurrentGamePlay;
        // The delegate type picks the overload: the same method name binds here to the percentage
        // version.
        onEndGamePercentageScore = EndCurrentGamePlay;
        onQuitGame = QuitGamePlay;
        // Goes straight to the connector, so updates are passed on even when no game is running,
        // unlike starts and ends, which check _isPlaying.
        onUpdateGameData = platformConnector.UpdateGameData;
        onUpdateGameDataPercentageScore = platformConnector.UpdateGameData;
        onPlayMidGameAd = PlayMidGameAd;
        onAskForMoreRewards = AskForMoreRewards;
        onOpenUIPanel = OpenUIPanel;
        onShowTutorial = ShowTutorial;
        onShowTutorialMultiGesture = ShowTutorialMultiGesture;
        onGetTutorialManager = GetTutorialManager;
    }
}
