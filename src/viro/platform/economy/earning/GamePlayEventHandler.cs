/*
 * Turns the events of a running game into the play time, score and state that its token request
 * draws on. Initialize subscribes to the hub; from then on a start picks the game and readies a
 * session, progress reports set PlayingGame, and a game over keeps the final score. OnFrame adds
 * frame time to the tracker while PlayingGame is true, so the reports switch the clock and the
 * frames run it. A score given as a share becomes tokens in ScoreOf and then takes the same path
 * as points. State changes come as an event of their own, which the hub sends after the start or
 * end.
 */
using System.Globalization;
using VOXA.Platform.FirebaseConnector;

namespace VOXA.Platform;

/// <summary>Follows every game, and asks the server for its tokens once its ad has been watched.</summary>
public sealed partial class GamePlayEventHandler(SceneObject owner) : Component(owner)
{
    private readonly LevelGameCompletedData _levelGameCompletedData = new();
    private readonly GamePlayTracker _gamePlayTracker = new();
    private RESTAPIConnector _restAPI = null!;
    private SystemManager _systemManager = null!;
    private bool _initialized;
    /// <summary>
    /// True from an accepted start until the next game over, so that an end without a start can be
    /// reported.
    /// </summary>
    private bool _gameStarted;
    /// <summary>
    /// Holds the score of the last report until the final score replaces it; a share has been
    /// turned into tokens by then.
    /// </summary>
    private long _curUserScore;
    private int _curGameLevel;

    public PlatformEconomyEvents PlatformEconomyEvents { get; set; } = null!;

    /// <summary>How often a game has been over in this run.</summary>
    public int SessionCount { get; private set; }

    /// <summary>The seconds of the game's last report, as the game counts them.</summary>
    public float LastRecordedGamePlayTime { get; private set; }

    public int CurrentGameIndex { get; private set; }

    public bool gameHasEnded { get; set; }

    /// <summary>Whether the game's time is moving. Only then does the play time of the token request count on.</summary>
    public bool PlayingGame { get; private set; }

    public GameStates CurrentGameState { get; private set; } = GameStates.Loading;

    public void Initialize(RESTAPIConnector restAPI, SystemManager systemManager)
    {
        // Only the first call takes effect, since subscribing again could run a handler twice for
        // one event.
        if (_initialized)
            return;
        (_restAPI, _systemManager, _initialized) = (restAPI, systemManager, true);
        _levelGameCompletedData.LoadMaxScoreArchives();
        _gamePlayTracker.Initialize();
        GamePlayEvents.onStartNewGame.Subscribe(NewGameStarted);
        GamePlayEvents.onEndGame.Subscribe(GameOver);
        GamePlayEvents.onEndGamePercentageScore.Subscribe(GameOver);
        GamePlayEvents.onUpdateGameData.Subscribe(UpdateGameData);
        GamePlayEvents.onUpdateGameDataPercentageScore.Subscribe(UpdateGameData);
        GamePlayEvents.onGameStateChange.Subscribe(OnGameStateChange);
        FirebaseEvents.onReAuthenticateUserSuccess.Subscribe(CheckFailedTokensOnExpireAndRewardTokens);
        PlatformGlobalEvents.onUserLogout.Subscribe(OnUserLogout);
    }

    public void NewGameStarted(int gameIndex, int level)
    {
        // The index counts from 0, so one equal to the number of games is already too large: with
        // 2 games, index 2 is refused. A refused start leaves the current index, session and flags
        // as they were.
        var games = AppSettings.GetNumberOfGames();
        if (gameIndex >= games)
        {
            PlatformDebugConsole.PrintError(
                $"VOXA: StartNewGame gameIndex {gameIndex} is too large. This app has {games} game(s)", true);
            return;
        }

        CurrentGameIndex = gameIndex;
        _awardedGamePlayScores.Clear();
        // A session that was prepared but not yet played keeps its id. A new one is made only when
        // the id is still blank or play time has been counted on it.
        if (_gamePlayTracker.NeedNewGamePlayID())
            PrepareNewPlaySession();
        RecordGameEvent("start_game", level);
        (_gameStarted, gameHasEnded) = (true, false);
    }

    public void UpdateGameData(float gamePlayTime, long gameScore)
    {
        // The game's own clock tells whether it is running: a report of 12.5 after 12.4 means
        // playing, and a second 12.5 stops the count until the time changes again. The flag keeps
        // its value between reports.
        var hasTimeMoved = gamePlayTime != LastRecordedGamePlayTime;
        // Moving time overrules a state such as Pause. This sets the state here only and does not
        // go through the hub, so its other subscribers are not told.
        if (hasTimeMoved && CurrentGameState != GameStates.Playing)
            OnGameStateChange(GameStates.Playing);
        (PlayingGame, LastRecordedGamePlayTime, _curUserScore) = (hasTimeMoved, gamePlayTime, gameScore);
    }

    public void UpdateGameData(float gamePlayTime, float gameScorePercent) =>
        UpdateGameData(gamePlayTime, ScoreOf(gameScorePercent));

    public void OnGameStateChange(GameStates nextGameState)
    {
        PlatformDebugConsole.Print($"GamePlayEventHandler OnGameStateChange nextGameState = {nextGameState})");
        // A repeated state is ignored, so two GameOver changes in a row add just one to
        // SessionCount.
        if (nextGameState == CurrentGameState)
            return;
        CurrentGameState = nextGameState;
        if (nextGameState == GameStates.GameOver)
            SessionCount++;
        else if (nextGameState == GameStates.Pause)
            PlayingGame = false;
    }

    /// <summary>
    /// Keeps the result and stops the clock, but leaves CurrentGameState alone: the hub sends
    /// nextGameState right after this event, and OnGameStateChange applies it.
    /// </summary>
    public void GameOver(float finalTime, long finalScore, bool prepareToShowAds, int level, GameStates nextGameState)
    {
        PlatformDebugConsole.Print(
            $"GamePlayEventHandler: GameOver(final time = {finalTime} score = {finalScore} for level = {level})");
        ComplainIfNeverStarted();
        (_curUserScore, _curGameLevel) = (finalScore, level);
        RecordGameEvent("end_game", level);
        (_gameStarted, gameHasEnded, PlayingGame) = (false, true, false);
    }

    public void GameOver(float finalTime, float finalScorePercent, bool prepareToShowAds, int level, GameStates nextGameState)
    {
        PlatformDebugConsole.Print(
            $"EndGame (final time = {finalTime} finalScorePercent = {finalScorePercent} for level = {level})");
        ComplainIfNeverStarted();
        // A share out of range is reported, yet the game over still goes through.
        if (finalScorePercent is < 0 or > 1)
        {
            PlatformDebugConsole.PrintError(
                $"VOXA: EndGame Final Score Percent submitted is {finalScorePercent * 100}%, which is "
                + $"{(finalScorePercent < 0 ? "less" : "more")} than 100%. Please submit a score between 0.0f and 1.0f.");
        }
        // ScoreOf returns a long, which selects the overload for points. With at most 10 tokens to
        // earn, a share of 0.25 gives 2.5 and is rounded up to 3, while 1.4 is cut to 1 and gives
        // 10.
        GameOver(finalTime, ScoreOf(finalScorePercent), prepareToShowAds, level, nextGameState);
    }

    /// <summary>The score of a game that reports a share of the best result: that share of the most tokens it can earn.</summary>
    public long ScoreOf(float percent) =>
        (int)MathF.Ceiling(Math.Min(1, percent) * AppSettings.GetMaxScoreTokensAllowed(CurrentGameIndex));

    public void StartNewGamePlaySession()
    {
        _gamePlayTracker.StartTrackingNewGame();
        // Without this, a game that ended at 42.5 seconds would make the next one's first report
        // of 0 look like moving time.
        LastRecordedGamePlayTime = 0;
    }

    public void PrepareNewPlaySession()
    {
        StartNewGamePlaySession();
        SetTokenRequestValues(toDefault: true);
    }

    protected override void OnFrame()
    {
        if (PlayingGame)
            _gamePlayTracker.AddElaspsedGameTime(Time.DeltaTime);
    }

    private static void RecordGameEvent(string name, int level)
    {
        // Only level games send the level along; while the app type is NotSet, nothing is
        // recorded.
        if (AppSettings.AppType == AppType.LevelGame)
            AnalyticEvents.RecordFirebaseGameEvent(name, "level", level.ToString(CultureInfo.InvariantCulture));
        else if (AppSettings.AppType != AppType.NotSet)
            AnalyticEvents.RecordFirebaseGameEvent(name);
    }

    private void ComplainIfNeverStarted()
    {
        // This only logs; the caller carries on and ends the game all the same.
        if (!_gameStarted)
        {
            PlatformDebugConsole.PrintError(
                "VOXA: EndGame Game was never started. Please call StartNewGamePlay() at the beginning of every game.");
        }
    }
}
