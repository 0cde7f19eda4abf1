using VOXA.Tools;

namespace VOXA.Shared;

/// <summary>Translates the texts of the game and of the tutorials. There is no fallback: what is missing is empty.</summary>
public sealed class LocalizedManager : Singleton<LocalizedManager>
{
    private readonly Dictionary<string, CSVScriptable> _translations = [];

    public LocalizedManager(SceneObject owner) : this(owner, TextAssets.Languages, TextAssets.Tables("game")) { }

    public LocalizedManager(
        SceneObject owner, LanguageScriptable languageData, List<CustomPair<string, CSVScriptable>> csvData,
        ExtraAssetsScriptable? platformAssets = null)
        : base(owner)
    {
        foreach (var (key, table) in csvData.Concat(platformAssets?.CSVData ?? []))
        {
            if (_translations.TryAdd(key, table))
                table.Initialized(languageData.Languages);
        }
    }

    public delegate void OnLocalizedDelegate(LocalizedManager localizedManager);

    public static event OnLocalizedDelegate? OnChangeLanguage;

    public string CurrentLanguageCode { get; set; } = "en";

    public string GetTranslation(string csvKey, string wordKey, string?[]? replace = null) =>
        _translations.GetValueOrDefault(csvKey)?.GetTranslation(CurrentLanguageCode, wordKey, replace) ?? "";

    public void ChangeLanguage(string languageCode)
    {
        CurrentLanguageCode = languageCode;
        OnChangeLanguage?.Invoke(this);
    }
}
