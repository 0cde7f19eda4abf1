/*
 * Runs one game after another on the board. StartFirstBoard waits until interaction is allowed and
 * calls RestartGame, which clears score and time through StartGame before NewGame fills the board.
 * The first move reports the game to the platform and sets _isPlaying, which lets OnFrame count
 * the time. GameOver stores the scores at once and leaves the rest to the End routine, which waits
 * for the delay and for the board before it reports the result.
 */
using VOXA.Platform;
using VOXA.Platform.Tutorial;

namespace VOXA.MiniGame;

/// <summary>One play of the puzzle after another: starts boards, turns merges into points, and runs the end of a game.</summary>
public sealed partial class GameManager : VoxaMiniGameManager
{
    public const string HighScoreKey = "HighScore";
    public const string newNumberTicketEvent = "ViroMerge-NewNumber";

    private const string LastScoreKey = "mg_pltf_s";

    /// <summary>One point for this many merges.</summary>
    private const int _awardPointCombinationInterval = 5;

    private readonly Text goalNumText;
    private PlatformTutorialManager? _platformTutorialManager;
    private bool _isPlatformOpen;
    private int _numCombinations;
    private Routine? _restartRoutine;

    public BoardManager Board { get; }

    public GameState State { get; set; }

    /// <summary>
    /// Without a tutorial manager the call gives null, which is not false, so the tutorial counts
    /// as complete and NewGame starts a normal board.
    /// </summary>
    public bool TutorialComplete() => GameEventManager.CallGetTutorialManager()?.IsTutorialComplete() != false;

    public int CurrentTutorialStep() => GameEventManager.CallGetTutorialManager()?.GetCurrentTutorialStep() ?? -1;

    public override bool GameHasPriority() => _isPlaying && !_isPlatformOpen && !IsPaused;

    /// <summary>
    /// _platformTutorialManager is null until StartFirstBoard has looked it up, and null counts as
    /// no tutorial playing.
    /// </summary>
    public override bool InteractionAllowed() =>
        !_isPlatformOpen && _platformTutorialManager?.IsTutorialPlaying != true && base.InteractionAllowed();

    public void OnPlatformOpen() => _isPlatformOpen = true;

    public void OnPlatformClosed() => _isPlatformOpen = false;

    public void OnClickStartFromHome() => ShowLevelMenu();

    public void StartTutorial() => Board.StartWithTutorialBoard();

    /// <summary>
    /// Resets the merge count but neither score nor time. RestartGame clears those first, through
    /// StartGame.
    /// </summary>
    public void NewGame()
    {
        if (TutorialComplete())
            Board.StartGame();
        else
            Board.StartWithTutorialBoard();
        (State, _numCombinations) = (GameState.Playing, 0);
    }

    public void Move(MoveDirection md)
    {
        // A move without tiles is dropped before OnStartPlayingGame, so it does not start a game
        // for the platform.
        if (!Board.HasTiles)
            return;
        Board.StartMoveBoard(md);
        OnStartPlayingGame();
    }

    /// <summary>For the platform, a game starts with its first move.</summary>
    public void OnStartPlayingGame()
    {
        if (!_isPlaying)
            GameEventManager.CallStartNewGame(0, 0);
        _isPlaying = true;
    }

    public void IncreaseScore(int value, Vector3 tilePosition)
    {
        // The count rises for each merge, whatever its value, as it stands left of the &&. If the
        // fifth merge has the value 2, it gives no point, and the next chance is the tenth.
        if (++_numCombinations % _awardPointCombinationInterval == 0 && value >= 4)
            IncreaseScore(1);
    }

    public override void StartGame()
    {
        base.StartGame();
        // Has to follow base.StartGame, whose ResetPlay stops the music.
        PlayMusic(Music.Gameplay);
    }

    public override void RestartGame()
    {
        StartGame();
        NewGame();
    }

    public override void RetryLevel()
    {
        // Stopping a restart that still waits makes two requests in one frame lead to one new
        // board.
        CleanUpRestartRoutine();
        _restartRoutine = StartRoutine(WaitForRestart());
    }

    public override void QuitGame()
    {
        base.QuitGame();
        Log.Info("***** CALLING QuitGame");
        Board.CleanBoard();
        GameEventManager.CallQuitGame();
        // The restart comes a frame later and clears the flags that base.QuitGame has set.
        RetryLevel();
    }

    public override void GameOver()
    {
        base.GameOver();
        State = GameState.GameOver;

        // Stored now rather than after the animation, which the player may not wait for.
        Preferences.SetInt(LastScoreKey, GameScore);
        Preferences.SetInt(HighScoreKey, Math.Max(GameScore, Preferences.GetInt(HighScoreKey)));
        StartRoutine(End());
    }

    public void GameOverCleanUp() => Board.CleanBoard();

    public void CleanUpRestartRoutine() => _restartRoutine?.Stop();

    protected override void OnCreated() => Goals.ResetAchievements();

    protected override void OnStarted() => StartRoutine(StartFirstBoard());

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Board.CleanBoard();
    }

    protected override void OnFrame()
    {
        goalNumText.Content = Goals.Highest is { Length: > 0 } highest ? highest : "–";
        if (_isPlaying)
            GameEventManager.CallUpdateGameData(_gameTime += Time.DeltaTime, (long)GameScore);
    }

    private IEnumerator<Wait> StartFirstBoard()
    {
        yield return Wait.Seconds(0.5f);
        _platformTutorialManager = Scene.Find<PlatformTutorialManager>();
        while (!InteractionAllowed())
            yield return Wait.Frame;
        RestartGame();
    }

    private IEnumerator<Wait> WaitForRestart()
    {
        yield return Wait.Frame;
        RestartGame();
    }

    private IEnumerator<Wait> End()
    {
        yield return Wait.Seconds(InstantGameOver ? 0 : GameOverDelay);
        // A restart clears _gameOver, which ends this wait too, so the routine does not hang on
        // the board of a newer game.
        while (_gameOver && !Board.IsGameOverCompleted)
            yield return Wait.Frame;

        // The player may have quit and started again while the tiles were vanishing.
        if (!_gameOver)
            yield break;
        failed = true;
        ScoreText?.Owner.SetActive(false);
        GameOverCleanUp();
        GameEventManager.CallEndGame(
            _gameTime, GameScore, Preferences.GetInt(HighScoreKey), askToShowAds: true, GameStates.GameOver,
            level: 0, levelComplete: false, canReplay: true, showUI: true);
    }
}
