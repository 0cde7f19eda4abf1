namespace VOXA.Shared;

/// <summary>Keeps a text showing one row of a game table. Without a translation the text keeps what it shows.</summary>
public class LocalizedObject(Text textField, string csvKey, string wordKey) : Component(textField.Owner)
{
    private LocalizedManager? _localizedManager;
    private string?[]? _replaceStrings;

    public bool HasLocalizedManager => _localizedManager is not null;

    public void SetReplaceString(string?[]? replaceStrings)
    {
        _localizedManager ??= Scene.Find<LocalizedManager>();
        _replaceStrings = replaceStrings;
        UpdateTextInfo();
    }

    public virtual void UpdateTextInfo()
    {
        if (_localizedManager?.GetTranslation(csvKey, wordKey, _replaceStrings) is { } text)
            textField.Content = text.Length > 0 ? text : CSVScriptable.ReplaceString(textField.Content, _replaceStrings);
    }

    protected override void OnCreated()
    {
        LocalizedManager.OnChangeLanguage += OnChangeLanguage;
        SetReplaceString(_replaceStrings);
    }

    protected override void OnDestroyed() => LocalizedManager.OnChangeLanguage -= OnChangeLanguage;

    private void OnChangeLanguage(LocalizedManager manager)
    {
        _localizedManager = manager;
        UpdateTextInfo();
    }
}
