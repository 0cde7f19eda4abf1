using VOXA.Shared;

namespace Viro.Content;

/// <summary>What a widget says: a term of the platform (any string), a row of one of the game's tables, or nothing yet.</summary>
public readonly record struct Words(string? Term, string? GameTable = null)
{
    public static implicit operator Words(string term) => new(term);

    public static Words Game(string table, string key) => new(key, table);

    internal void BindTo(Text text)
    {
        if (Term is null)
            return;
        text.RichText = true;
        if (GameTable is null)
            text.SetTerm(Term);
        else
            _ = new LocalizedObject(text, GameTable, Term);
    }
}
