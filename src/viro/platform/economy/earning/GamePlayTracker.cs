/*
 * Keeps the values of one play as enciphered text, which each property deciphers on reading and
 * enciphers on writing. Initialize blanks them once, StartTrackingNewGame zeroes them under a
 * fresh id, and AddElaspsedGameTime then adds up the seconds.
 */
namespace VOXA.Platform;

/// <summary>The play time, score and id of one play, held enciphered.</summary>
public sealed class GamePlayTracker
{
    /// <summary>
    /// Marks a play that has no id yet; NeedNewGamePlayID compares against it.
    /// </summary>
    private const string _gamePlayIdDefault = "null";

    private readonly EncryptedVariable _score = new(ENCRYPTTYPE.INT) { Encrypt = "0" };
    private readonly EncryptedVariable _gamePlayTime = new(ENCRYPTTYPE.FLOAT) { Encrypt = "0" };
    private readonly EncryptedVariable _gamePlayID = new(ENCRYPTTYPE.STRING) { Encrypt = _gamePlayIdDefault };
    private bool _initialized;

    /// <summary>Rounded up to whole seconds.</summary>
    public long GamePlayTime
    {
        get => (long)MathF.Ceiling(_gamePlayTime.GetDecryptedFloat);
        set => _gamePlayTime.Encrypt = $"{value}";
    }

    public long GameScore
    {
        get => _score.GetDecryptedInt;
        set => _score.Encrypt = $"{value}";
    }

    public string GamePlayID => _gamePlayID.GetDecrypted;

    public static string GenerateCurrentTimeStamp() => $"{(long)Utilities.GetUTCTimeStampMilliseconds()}";

    public void Initialize()
    {
        // Guarded so that a later call cannot wipe a play under way.
        if (!_initialized)
            Reset(resetID: true, blankID: true);
        _initialized = true;
    }

    public void StartTrackingNewGame() => Reset(resetID: true, blankID: false);

    public void Reset(bool resetID, bool blankID)
    {
        (GamePlayTime, GameScore) = (0, 0);
        if (resetID)
            GenerateNewGameID(blankID);
    }

    public void GenerateNewGameID(bool useBlankID)
    {
        _gamePlayID.Encrypt = useBlankID ? _gamePlayIdDefault : StringHelper.GenerateRandomGamePlayID();
        if (!useBlankID)
            PlatformDebugConsole.Print("GamePlayTracker:GenerateNewGameID() code = " + GamePlayID);
    }

    /// <summary>
    /// GamePlayTime rounds up, so even 0.02 seconds reads as 1 and marks the id as used.
    /// </summary>
    public bool NeedNewGamePlayID() => GamePlayID == _gamePlayIdDefault || GamePlayTime > 0;

    /// <summary>
    /// Adds to the exact float, because going through GamePlayTime would round each frame up to a
    /// whole second.
    /// </summary>
    public void AddElaspsedGameTime(float elapsedTime) =>
        _gamePlayTime.Encrypt = $"{_gamePlayTime.GetDecryptedFloat + elapsedTime}";
}
