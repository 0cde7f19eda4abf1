/*
 * Counts the attempts at each level in Preferences and keeps the highest completed level in
 * PassPair.Game.
 */
namespace VOXA.MiniGame;

public abstract partial class VoxaMiniGameManager
{
    private const string HighestLevelKey = "mghl";

    public void AddLevelAttempt(int currentLevel) =>
        Preferences.SetInt(AttemptKey(currentLevel), Preferences.GetInt(AttemptKey(currentLevel)) + 1);

    /// <summary>Forgets the attempts at every level, not only at the completed one.</summary>
    public void SendLevelAttemptsForCompletedLevel(int completedLevel)
    {
        foreach (var level in Enumerable.Range(1, MaxLevels))
            Preferences.DeleteKey(AttemptKey(level));
    }

    public void TrackLevelComplete(int newHighestLevel, bool replay)
    {
        // The record can only rise here: with 7 stored, completing 5 changes nothing and
        // completing 8 stores 8.
        if (!AlreadyCompletedLevel(newHighestLevel))
            PassPair.Game.Store(HighestLevelKey, newHighestLevel);
    }

    /// <summary>
    /// The default of -1 makes even level 0 count as not completed while nothing is stored.
    /// </summary>
    public bool AlreadyCompletedLevel(int highestLevel) => PassPair.Game.Load(HighestLevelKey, -1) >= highestLevel;

    private static string AttemptKey(int level) => $"MiniGameLevel{level}Attempt";
}
