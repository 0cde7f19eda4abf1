namespace Viro.Device;

/// <summary>
/// The words of the stand-ins. They follow the player's language, so the product hands down a lookup into its own
/// tables; the stand-ins only name the terms, all of which begin with "system_".
/// </summary>
public static class StandInWords
{
    /// <summary>The text of a term with {0}, {1}, … filled in. Until the product sets it, a term shows its name.</summary>
    public static Func<string, string[], string> Lookup { get; set; } = (term, _) => term;

    public static string Of(string term, params string[] values) => Lookup(term, values);
}
