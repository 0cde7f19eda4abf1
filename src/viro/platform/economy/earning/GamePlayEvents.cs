/*
 * Passes calls from a game on to whoever has subscribed, and records analytics for starts, ends
 * and state changes on the way. A game calls StartNewGame, then UpdateGameData as it runs, then
 * EndGame; each invokes its event list, and a list whose Handlers is null is skipped. Starts and
 * ends finish with OnGameStateChange, so subscribers learn of the game before they learn of its
 * new state.
 */
namespace VOXA.Platform;

/// <summary>
/// The hub through which every game's start, progress and end reach the platform. A score is points or a share of the best.
/// </summary>
public static class GamePlayEvents
{
    /// <summary>With the game's index and the level.</summary>
    public static readonly EventList<Action<int, int>> onStartNewGame = new();
    public static readonly EventList<GameEnded<long>> onEndGame = new();
    public static readonly EventList<GameEnded<float>> onEndGamePercentageScore = new();

    /// <summary>Every frame of a game, with its play time and score.</summary>
    public static readonly EventList<Action<float, long>> onUpdateGameData = new();
    public static readonly EventList<Action<float, float>> onUpdateGameDataPercentageScore = new();
    public static readonly EventList<Action<GameStates>> onGameStateChange = new();
    public static readonly EventList<Action<bool>> onPauseButtonToggle = new();

    /// <summary>
    /// One shape for both kinds of score: long for points, float for a share from 0 to 1.
    /// </summary>
    public delegate void GameEnded<TScore>(
        float finalTime, TScore finalScore, bool prepareToShowAds, int level, GameStates nextGameState);

    public static void StartNewGame(int gameIndex, int level)
    {
        PlatformDebugConsole.Print("GamePlayEvents StartNewGame()");
        AnalyticEvents.RecordStartFirstGame();
        // Goes before the state change, so that the handlers have set up the new game by the time
        // Playing is announced.
        onStartNewGame.Handlers?.Invoke(gameIndex, level);
        OnGameStateChange(GameStates.Playing);
    }

    public static void EndGame(float finalTime, long finalScore, bool prepareToShowAds, int level, GameStates nextGameState)
    {
        PlatformDebugConsole.Print($"GamePlayEvents EndGame (final time = {finalTime} score = {finalScore} for level = {level})");
        AnalyticEvents.RecordEndFirstGame();
        onEndGame.Handlers?.Invoke(finalTime, finalScore, prepareToShowAds, level, nextGameState);
        OnGameStateChange(nextGameState);
    }

    /// <summary>
    /// The type of the score picks the overload. A whole number such as 1 binds to the one for
    /// points, so a full share has to be written 1f.
    /// </summary>
    public static void EndGame(
        float finalTime, float finalScorePercent, bool prepareToShowAds, int level, GameStates nextGameState)
    {
        PlatformDebugConsole.Print(
            $"GamePlayEvents EndGame (finalTime = {finalTime} finalScorePercent = {finalScorePercent} for level = {level})");
        AnalyticEvents.RecordEndFirstGame();
        onEndGamePercentageScore.Handlers?.Invoke(finalTime, finalScorePercent, prepareToShowAds, level, nextGameState);
        OnGameStateChange(nextGameState);
    }

    public static void UpdateGameData(float gamePlayTime, long gameScore) =>
        onUpdateGameData.Handlers?.Invoke(gamePlayTime, gameScore);

    public static void UpdateGameData(float gamePlayTime, float gameScorePercent) =>
        onUpdateGameDataPercentageScore.Handlers?.Invoke(gamePlayTime, gameScorePercent);

    /// <summary>
    /// Games may also call this directly, for a pause or a menu. The state's name becomes part of
    /// the analytics event, so GameOver is recorded as gm_state_gameover, and renaming an enum
    /// member renames its event.
    /// </summary>
    public static void OnGameStateChange(GameStates nextGameState)
    {
        PlatformDebugConsole.Print($"GamePlayEvents OnGameStateChange({nextGameState})");
        AnalyticEvents.RecordFirebaseGameEvent($"gm_state_{nextGameState}".ToLowerInvariant());
        onGameStateChange.Handlers?.Invoke(nextGameState);
    }

    public static void TogglePauseButton(bool show) => onPauseButtonToggle.Handlers?.Invoke(show);
}
