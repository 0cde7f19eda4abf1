/*
 * Keeps one archive per level in memory, filled by LoadMaxScoreArchives and written back after
 * each new best result. Load first, since a save replaces the stored text with what is in memory.
 */
namespace VOXA.Platform;

/// <summary>
/// For games with levels: how often each was finished with the best result. Stored as "level:count|level:count".
/// </summary>
public sealed class LevelGameCompletedData
{
    public const string GAME_LEVELS_COMPLETED_KEY = "vxklvlsc";
    public const float MIN_SCORE_PERCENT = 0.01f;
    public const float REPEAT_REDUCTION_INTERVAL = 0.5f;

    private const char Separator = '|';

    private List<MaxScoreArchive> _maxScoreArchivesForLevels = [];

    public void LoadMaxScoreArchives()
    {
        var items = PassPair.Platform.Load(GAME_LEVELS_COMPLETED_KEY).Split(Separator);
        // Entries without a positive level and count are dropped, which also disposes of pieces
        // that hold no record.
        _maxScoreArchivesForLevels = [.. items.Select(item => new MaxScoreArchive(item)).Where(IsWorthKeeping)];
    }

    public void AddNewMaxScore(int level)
    {
        // The first best result of a level starts its archive at 1, later ones add to it.
        if (Find(level) is { } archive)
            archive.AddToCount();
        else
            _maxScoreArchivesForLevels.Add(new MaxScoreArchive(level, 1));
        SaveMaxScoreArchives();
    }

    public int GetMaxScoreCountForLevel(int level) => Find(level)?.count ?? 0;

    public int GetIndexOfGameLevel(int level) => _maxScoreArchivesForLevels.FindIndex(archive => archive.levelNum == level);

    public void SaveMaxScoreArchives()
    {
        var text = string.Join(Separator, _maxScoreArchivesForLevels.Where(IsWorthKeeping).Select(each => each.GetSaveString()));
        // With nothing worth keeping, the stored text stays as it is.
        if (text.Length > 0)
            PassPair.Platform.Store(GAME_LEVELS_COMPLETED_KEY, text);
    }

    private static bool IsWorthKeeping(MaxScoreArchive archive) => archive is { levelNum: > 0, count: > 0 };

    /// <summary>
    /// An unknown level has index -1, for which ElementAtOrDefault gives null rather than throwing.
    /// </summary>
    private MaxScoreArchive? Find(int level) => _maxScoreArchivesForLevels.ElementAtOrDefault(GetIndexOfGameLevel(level));
}
