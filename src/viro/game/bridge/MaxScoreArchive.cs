/// <summary>How often a level was finished with the best result.</summary>
public sealed class MaxScoreArchive(int level, int timesReached)
{
    private const char _seperator = ':';

    /// <summary>Reads the text of <see cref="GetSaveString"/>; what cannot be read is 0.</summary>
    public MaxScoreArchive(string saved) : this(Part(saved, 0), Part(saved, 1)) { }

    public int levelNum => level;

    public int count { get; private set; } = timesReached;

    public void AddToCount() => count++;

    public string GetSaveString() => $"{levelNum}{_seperator}{count}";

    private static int Part(string saved, int index) =>
        saved.Split(_seperator) is { Length: 2 } parts && int.TryParse(parts[index], out var number) ? number : 0;
}
