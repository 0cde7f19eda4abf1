/*
 * Holds the state that mini-games share and the commands that change it. Starting, restarting, the
 * next level and the level menu go through ResetPlay, which clears the last play, lifts the pause
 * and restarts the music, while QuitGame and GameOver set the end flags. Score changes pass
 * through SetScore, which keeps the encrypted value and the displays equal. A derived class
 * overrides a command and calls the base method for the shared part.
 */
using System.Globalization;

namespace VOXA.MiniGame;

/// <summary>The base of any mini-game: its score, play time, pause and music, and the commands that its screens give.</summary>
public abstract partial class VoxaMiniGameManager(SceneObject owner) : Component(owner)
{
    /// <summary>
    /// This class only sets it back to 0; a derived class such as GameManager adds the frame times.
    /// </summary>
    protected float _gameTime;
    protected bool _gameOver;
    protected bool _isPlaying;
    protected string _backgroundMusicPath =
        OstrelConstants.MINIGAME_BACKGROUND_MUSIC_PATH + OstrelConstants.MINIGAME_BACKGROUND_MUSIC_FILE;

    private const string PlainHighScoreKey = "HighScor";

    private readonly EncryptedGameVariable _score = new(ENCRYPTTYPE.INT) { EncryptedVariable = "0" };
    private readonly EncryptedGameVariable _maxLevels = new(ENCRYPTTYPE.INT) { EncryptedVariable = "100" };

    /// <summary>The game was quit or has ended.</summary>
    public bool failed { get; protected set; }

    public bool InstantGameOver { get; set; }

    /// <summary>Seconds between the last move and the end of the game.</summary>
    public float GameOverDelay { get; set; }

    public bool HasLevels { get; init; }

    public bool ShowingGameCanvasLayer { get; set; } = true;

    public bool IsPaused { get; private set; }

    public int GameScore => _score.GetDecryptedInt;

    public int MaxLevels => _maxLevels.GetDecryptedInt;

    /// <summary>A score display that hides during a pause and keeps a high score of its own.</summary>
    protected Text? ScoreText { get; init; }

    protected Text? ScoreTextTMP { get; init; }

    public virtual void PauseGame(bool isPause)
    {
        IsPaused = isPause;
        ScoreText?.Owner.SetActive(!isPause);
    }

    public virtual void StartGame() => ResetPlay();

    public virtual void RestartGame() => ResetPlay();

    public virtual void NextLevel() => ResetPlay();

    public virtual void ShowLevelMenu()
    {
        // With levels this turns false. Without them it keeps its value, so a layer that is
        // already off stays off.
        ShowingGameCanvasLayer &= !HasLevels;
        ResetPlay();
    }

    public virtual void RetryLevel()
    {
        // ResetPlay leaves _isPlaying as it is, so it has to be set here.
        _isPlaying = true;
        StartGame();
    }

    public virtual void QuitGame()
    {
        (ShowingGameCanvasLayer, failed, _gameOver, _isPlaying) = (false, true, true, false);
        AudioManager.StopSoundOfType(SoundType.MUSIC);
    }

    /// <summary>
    /// Unlike QuitGame, this leaves failed and the music alone.
    /// </summary>
    public virtual void GameOver() => (_gameOver, _isPlaying) = (true, false);

    public virtual bool GameHasPriority() => true;

    public virtual bool MainMenuHasPriority() => false;

    public virtual bool InteractionAllowed() => !_gameOver && !IsPaused;

    public void IncreaseScore(int value)
    {
        SetScore(GameScore + value);
        if (ScoreText is not null && GameScore > Preferences.GetInt(PlainHighScoreKey))
            Preferences.SetInt(PlainHighScoreKey, GameScore);
    }

    protected static void PlayMusic(string path) =>
        AudioManager.PlayLoop(path, SoundType.MUSIC, 0.5f, fadeIn: false, fadeInTime: 2);

    protected override void OnEnabled() => ClearGamePlayProperties();

    /// <summary>
    /// Score and time are gone after this, so an override that still needs them must read them
    /// before it calls the base method.
    /// </summary>
    protected override void OnDisabled() => ClearGamePlayProperties();

    private void ResetPlay()
    {
        ClearGamePlayProperties();
        PauseGame(false);
        AudioManager.StopSoundOfType(SoundType.MUSIC);
        // A path of length 0 means that no music starts here, and a derived class can play its own
        // afterwards.
        if (_backgroundMusicPath.Length > 0)
            PlayMusic(_backgroundMusicPath);
    }

    private void ClearGamePlayProperties()
    {
        (failed, _gameOver, InstantGameOver, _gameTime) = (false, false, false, 0);
        SetScore(0);
    }

    private void SetScore(int score)
    {
        // The invariant culture keeps the stored number in one form whatever the language of the
        // device.
        var text = score.ToString(CultureInfo.InvariantCulture);
        _score.EncryptedVariable = text;
        ScoreText?.Content = text;
        ScoreTextTMP?.Content = text;
    }
}
