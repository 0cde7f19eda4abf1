namespace Viro.Engine;

/// <summary>Finds the system's fonts: Inter where it is installed, and another for each character that it lacks.</summary>
public static class Fonts
{
    /// <summary>The height of a capital letter as a share of the font size. Lines are centred on it.</summary>
    internal const float CapHeight = 0.72f;

    private static readonly string[] Families = ["Inter", "Inter Variable", "Segoe UI", "Helvetica Neue", "sans-serif"];
    private static readonly Dictionary<FontWeight, Face> Primaries = [];
    private static readonly Dictionary<(string Family, int Weight), Face> Faces = [];
    private static readonly Dictionary<(string Language, FontWeight Weight), List<Face>> Fallbacks = [];

    /// <summary>Decides between the Chinese, Japanese and Korean forms of a character in texts shaped from now on.</summary>
    public static string Language { get; set; } = "en";

    /// <summary>Has the system read its list of fonts on another thread, which the first frame would otherwise wait for.</summary>
    public static void Preload() => Task.Run(() => SKFontManager.Default.MatchFamily(Families[0]));

    /// <summary>Whether some installed font has the character.</summary>
    public static bool CanShow(int codePoint) => For(codePoint, FontWeight.Regular).Has(codePoint);

    internal static Face Primary(FontWeight weight)
    {
        if (Primaries.TryGetValue(weight, out var face))
            return face;
        var typeface = Families.Select(family => SKFontManager.Default.MatchFamily(family, Style(weight)))
            .FirstOrDefault(found => found is not null);
        return Primaries[weight] = Share(typeface ?? SKTypeface.Default);
    }

    internal static Face For(int codePoint, FontWeight weight)
    {
        var primary = Primary(weight);
        if (codePoint < 0x80 || primary.Has(codePoint))
            return primary;
        if (!Fallbacks.TryGetValue((Language, weight), out var known))
            Fallbacks[(Language, weight)] = known = [];
        if (known.Find(each => each.Has(codePoint)) is { } face)
            return face;
        if (FindFallback(codePoint, weight) is not { } typeface)
            return primary;
        known.Add(Share(typeface));
        return known[^1];
    }

    private static SKTypeface? FindFallback(int codePoint, FontWeight weight)
    {
        // The system's own choice may be a serif, so the sans-serif of the script is asked for by name first.
        var family = codePoint is >= 0x0E00 and <= 0x0E7F ? "Noto Sans Thai" : Language switch
        {
            "ja" => "Noto Sans CJK JP",
            "ko" => "Noto Sans CJK KR",
            "zh-TW" => "Noto Sans CJK TC",
            _ => "Noto Sans CJK SC",
        };
        return SKFontManager.Default.MatchCharacter(family, Style(weight), [Language], codePoint);
    }

    private static SKFontStyle Style(FontWeight weight) =>
        new((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    private static Face Share(SKTypeface typeface)
    {
        var key = (typeface.FamilyName, typeface.FontWeight);
        return Faces.TryGetValue(key, out var face) ? face : Faces[key] = new Face(typeface);
    }
}
