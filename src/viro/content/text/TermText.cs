namespace Viro.Content;

/// <summary>Keeps a text showing its term in the current language.</summary>
public sealed class TermText(Text text) : Component(text.Owner)
{
    private string[] _values = [];

    /// <summary>None while the text shows something else.</summary>
    public string? Term { get; private set; }

    internal void Follow(string? term, string[] values)
    {
        (Term, _values) = (term, values);
        Translate();
    }

    protected override void OnEnabled()
    {
        Localization.LanguageChanged += Translate;
        Translate();
    }

    protected override void OnDisabled() => Localization.LanguageChanged -= Translate;

    private void Translate()
    {
        if (Term is not null)
            text.Content = Localization.Get(Term, _values);
    }
}
