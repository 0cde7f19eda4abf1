/*
 * Reports the start, end and quitting of a game to the platform and requests the ads around it.
 * _isPlaying pairs the reports: a start counts only when no game runs, an end or a quit only when
 * one does. Both end overloads wrap their own kind of score in two callbacks and share EndGame,
 * which settles the ad question, reports, and then shows or skips the result screen. When that
 * screen's countdown completes, the game-over ad is requested.
 */
using VOXA.Platform;

namespace VOXA.MiniGame;

// What the platform is told of a game, and the ads that it is asked for.
public sealed partial class GameEventManager
{
    private bool _isPlaying;

    private void StartedNewGame(int gameIndex, int level)
    {
        if (_isPlaying)
            return;
        _isPlaying = true;
        platformConnector.StartNewGamePlay(gameIndex, level);
    }

    private void EndCurrentGamePlay(
        float finalTime, long finalScore, long bestScore, bool askToShowAds, GameStates nextGameState,
        int level, bool levelComplete, bool canReplay, bool showUI) => EndGame(
            askToShowAds,
            showUI,
            adReady => platformConnector.EndCurrentGamePlay(finalTime, finalScore, adReady, nextGameState, level),
            adReady => gameUIManager.SetGameOverData(finalTime, levelComplete, adReady, canReplay, finalScore, bestScore));

    private void EndCurrentGamePlay(
        float finalTime, float finalScorePercent, bool askToShowAds, GameStates nextGameState,
        int level, bool levelComplete, bool canReplay, bool showUI) => EndGame(
            askToShowAds,
            showUI,
            adReady => platformConnector.EndCurrentGamePlay(finalTime, finalScorePercent, adReady, nextGameState, level),
            adReady => gameUIManager.SetGameOverData(finalTime, levelComplete, adReady, canReplay, finalScorePercent));

    /// <summary>Both callbacks get whether an ad will follow.</summary>
    private void EndGame(bool askToShowAds, bool showUI, Action<bool> report, Action<bool> fillScreen)
    {
        if (!_isPlaying)
            return;
        _isPlaying = false;
        // Asked once, so that the platform and the screen get the same answer; without
        // askToShowAds the connector is not asked at all.
        var adReady = askToShowAds && platformConnector.IsGameOverAdReady();
        report(adReady);
        if (!showUI)
        {
            gameUIManager.SkipGameOverUI();
            return;
        }
        fillScreen(adReady);
        gameUIManager.OpenPanel(GameUIManager.Panel.GameOver);
    }

    private void QuitGamePlay()
    {
        if (!_isPlaying)
            return;
        _isPlaying = false;
        // Quitting carries no result, so time, score and level are 0 and no ad is prepared; 0L
        // makes the second argument a score, not a percentage.
        platformConnector.EndCurrentGamePlay(0, 0L, prepareToShowAds: false, GameStates.MapOrMenu, level: 0);
    }

    private void OnGameOverCountdownOver()
    {
        Log.Info("OnGameOverCountdownOver");
        Log.Info("OnGameOverCountdownOver 1");
        platformConnector.ShowGameOverAd(
            true, Logging("OnGameOverAdClosed"), Logging("OnGameOverAdFailed"), Logging("OnGameOverRewardAdSuccess"));
    }

    private void PlayMidGameAd()
    {
        if (!platformConnector.IsMidGameAdReady())
            return;
        Log.Info("PlayMidGameAd");
        platformConnector.ShowMidGameAd(
            true, Logging("OnMidGameAdClosed"), Logging("OnMidGameAdFailed"), Logging("OnMidGameRewardAdSuccess"));
    }

    private void PlayRewardAdForGameCurrency()
    {
        Action apologise = () => OpenUIPanel(GameUIManager.Panel.NoInternet);
        // Must come before any apology: opening the no-internet panel pauses the game again, and
        // resuming after that would leave it running behind the panel.
        PauseGame(false);
        if (platformConnector.IsInGameRewardAdReady())
            platformConnector.ShowInGameRewardAd(
                true, Logging("OnGameRewardAdClosed"), apologise + Logging("OnGameRewardAdFailed"), null);
        else
            apologise();
    }

    /// <summary>
    /// Wraps the logging in a callback, so the line is written when the ad event arrives, not when
    /// the ad is requested.
    /// </summary>
    private static Action Logging(string line) => () => Log.Info(line);
}
