namespace VOXA.Shared;

/// <summary>A table of texts: one row for each key, one column for each language.</summary>
public sealed class CSVScriptable(string? csvFile)
{
    private const string kReplaceSymbolStart = "{";
    private const string kReplaceSymbolEnd = "}";

    private static readonly string[] EscapedLineBreaks = [@" \ n ", @" \ n", @"\ n ", @"\ n", @" \n ", @" \n", @"\n ", @"\n"];

    private readonly Dictionary<string, Dictionary<string, string>> _data = [];

    public IEnumerable<string> Keys => _data.Keys;

    /// <summary>Fills {0}, {1}, … and turns escaped line breaks, with a space on either side, into real ones.</summary>
    public static string ReplaceString(string textInfo, string?[]? replace)
    {
        for (var i = 0; i < replace?.Length; i++)
            textInfo = textInfo.Replace(kReplaceSymbolStart + i + kReplaceSymbolEnd, replace[i]);
        return EscapedLineBreaks.Aggregate(textInfo, (text, escaped) => text.Replace(escaped, "\n"));
    }

    /// <summary>Parses the table, once. Malformed lines are skipped, and of two rows with one key the first wins.</summary>
    /// <param name="languages">The language code of each column title. Other columns are ignored.</param>
    public void Initialized(Dictionary<string, string> languages)
    {
        if (_data.Count > 0 || csvFile?.Split('\n') is not [var first, .. var lines])
            return;
        var codes = SplitCells(first).ConvertAll(title => languages.GetValueOrDefault(title.Trim()));
        foreach (var cells in lines.Select(SplitCells).Where(cells => cells.Count > 1 && cells.Count == codes.Count))
        {
            var row = new Dictionary<string, string>();
            for (var column = 1; column < cells.Count; column++)
            {
                if (codes[column] is { } code)
                    row.TryAdd(code, cells[column].Trim('"').Trim());
            }
            if (row.Count > 0 && !_data.TryAdd(cells[0].Trim(), row))
                Log.Warning($"The key \"{cells[0].Trim()}\" is in its table twice; the first row is used.");
        }
    }

    /// <summary>The empty text if the row or the language is missing.</summary>
    public string GetTranslation(string languageCode, string key, string?[]? replace = null) =>
        _data.GetValueOrDefault(key)?.GetValueOrDefault(languageCode) is { } text ? ReplaceString(text, replace) : "";

    public void DebugTraceData()
    {
        foreach (var (key, row) in _data)
            Log.Info($"{row.Count}. {key} => " + string.Concat(row.Select(entry => $"\n{entry.Key}: {entry.Value}")));
    }

    /// <summary>Splits at every comma that has an even number of quotes after it. The quotes stay in the cells.</summary>
    private static List<string> SplitCells(string line)
    {
        var cells = new List<string>();
        var (quotesAhead, start) = (line.AsSpan().Count('"'), 0);
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == '"')
                quotesAhead--;
            if (line[i] != ',' || quotesAhead % 2 != 0)
                continue;
            cells.Add(line[start..i]);
            start = i + 1;
        }
        cells.Add(line[start..]);
        return cells;
    }
}
