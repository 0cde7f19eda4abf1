/*
 * Feeds a small CSV table to a LocalizedManager and checks both direct lookups and a text on
 * screen that follows the manager's language. The language code picks the column, and a missing
 * translation comes back as an empty string.
 */
using VOXA.Shared;

namespace Viro.Tests.Foundation;

public sealed class LocalizationTests
{
    /// <summary>
    /// In a raw string \n is two characters, which the lookup must turn into a line break, dropping
    /// the spaces around it. The row "short" has three cells under a header of four.
    /// </summary>
    private const string Table = """
        Key,English,German,Notes
        hello,"Hi, you",Hallo,
        hello,Again,Nochmal,
        short,One cell too few,
        lines,{0} of {1} \n left,,
        """;

    [Theory]
    [InlineData("en", "hello", "Hi, you")]
    [InlineData("de-DE", "hello", "Hallo")]
    [InlineData("fr", "hello", "")]
    [InlineData("en", "short", "")]
    [InlineData("en", "lines", "3 of {1}\nleft")]
    public void A_table_keeps_quoted_commas_and_first_rows_and_skips_malformed_ones(string language, string key, string text) =>
        Fresh.Run(() => Assert.Equal(text, Manager(language).GetTranslation("test", key, ["3"])));

    [Fact]
    public void A_text_follows_the_language_and_keeps_its_words_where_there_is_no_translation() => Fresh.Run(() =>
    {
        var manager = Scene.Add(Manager("en"));
        var text = Scene.Add(Kit.Body(Words.Game("test", "hello")));
        Assert.Equal("Hi, you", text.Content);
        manager.ChangeLanguage("de-DE");
        manager.ChangeLanguage("fr");
        // No column matches "fr", so the text keeps the German it already had.
        Assert.Equal("Hallo", text.Content);
    });

    private static LocalizedManager Manager(string language) =>
        new(new SceneObject(), TextAssets.Languages, [new("test", new CSVScriptable(Table))]) { CurrentLanguageCode = language };
}
