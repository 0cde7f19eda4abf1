using VOXA.Shared;

namespace Viro.Content;

/// <summary>The terms of the platform's screens, in the current language or else in English.</summary>
public static class Localization
{
    private const string English = "en";

    private static readonly Dictionary<string, CSVScriptable> TableOfTerm = ReadTables();

    public static event Action? LanguageChanged;

    public static string CurrentLanguageCode
    {
        get;
        set
        {
            if (field == value)
                return;
            field = Fonts.Language = value;
            LanguageChanged?.Invoke();
        }
    } = English;

    /// <summary>Reads the tables on another thread, which the first screen would otherwise wait for.</summary>
    public static void Preload() => Task.Run(() => TableOfTerm);

    public static bool HasTerm(string term) => TableOfTerm.ContainsKey(term);

    /// <summary>The term's text with {0}, {1}, … replaced by the values, which are never read as tags.</summary>
    public static string Get(string term, params string[] values)
    {
        if (!TableOfTerm.TryGetValue(term, out var table))
        {
            Log.Assert(false, $"No table has the term \"{term}\".");
            return "";
        }
        var safe = Array.ConvertAll(values, Markup.Escape);
        return table.GetTranslation(CurrentLanguageCode, term, safe) is { Length: > 0 } text
            ? text
            : table.GetTranslation(English, term, safe);
    }

    private static Dictionary<string, CSVScriptable> ReadTables()
    {
        var tables = new Dictionary<string, CSVScriptable>();
        foreach (var (_, table) in TextAssets.Tables("platform"))
        {
            table.Initialized(TextAssets.Languages.Languages);
            foreach (var term in table.Keys)
                Log.Assert(tables.TryAdd(term, table), $"The term \"{term}\" is in two tables.");
        }
        return tables;
    }
}
