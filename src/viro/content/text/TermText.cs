namespace Viro.Content;

/// <summary>Keeps a text showing its term, or what a writer gives for it, in the current language.</summary>
public sealed class TermText(Text text) : Component(text.Owner)
{
    private string[] _values = [];
    private Func<string>? _write;

    /// <summary>None while the text shows something else.</summary>
    public string? Term { get; private set; }

    internal void Follow(string? term, string[] values, Func<string>? write = null)
    {
        (Term, _values, _write) = (term, values, write);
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
        if (_write is not null)
            text.Content = _write();
        else if (Term is not null)
            text.Content = Localization.Get(Term, _values);
    }
}
