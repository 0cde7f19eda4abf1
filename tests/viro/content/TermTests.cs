using System.Text.RegularExpressions;
using VOXA.Platform;

namespace Viro.Tests.Content;

/// <summary>The tables of terms as data. How they fit the screens is for <see cref="Journeys.LanguageTests"/>.</summary>
public sealed class TermTests
{
    [Fact]
    public void Every_row_is_in_every_language_with_the_same_placeholders_and_a_glyph_for_each_character() => Fresh.Run(() =>
    {
        var faults = new List<string>();
        foreach (var folder in new[] { "game", "platform" })
        {
            foreach (var (name, table) in TextAssets.Tables(folder))
            {
                table.Initialized(TextAssets.Languages.Languages);
                // The keys come from the file, because the table drops a row with a cell too few without a word.
                faults.AddRange(
                    from row in TextAssets.Read($"{folder}/{name}.csv").TrimEnd().Split('\n').Skip(1)
                    let key = row.Split(',')[0]
                    from language in PlatformConstants.LanguagesAvailable
                    let fault = FaultOf(table.GetTranslation(language, key), table.GetTranslation("en", key))
                    where fault is not null
                    select $"{name}/{key} in {language} {fault}");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    });

    /// <summary>A missing term that a layout names fails every launch. These are asked for later, some of them rarely.</summary>
    [Fact]
    public void Every_term_that_the_code_looks_up_is_in_a_table() => Fresh.Run(() =>
    {
        var terms = (
            from file in Directory.EnumerateFiles(Path.Combine(TestApp.Root, "src", "viro"), "*.cs", SearchOption.AllDirectories)
            from call in Regex.Matches(File.ReadAllText(file), @"(SetTerm|Localization\.Get|OpenPopUp\w+)\([^;()]*")
            from literal in Regex.Matches(call.Value, "\"([a-z][a-z0-9_]+)\"")
            select literal.Groups[1].Value).ToList();

        Assert.NotEmpty(terms);
        Assert.DoesNotContain(terms, term => !Localization.HasTerm(term));
    });

    private static string? FaultOf(string text, string english) =>
        text.Length == 0 ? "is missing"
        : !Marks(text).SequenceEqual(Marks(english)) ? "differs in its placeholders, tags or line breaks"
        : text.EnumerateRunes().Any(letter => letter.Value != '\n' && !Fonts.CanShow(letter.Value)) ? "lacks a glyph"
        : null;

    private static IEnumerable<string> Marks(string text) =>
        Regex.Matches(text, @"\{[^}]*\}|<[^>]*>|\n").Select(mark => mark.Value).Order();
}
