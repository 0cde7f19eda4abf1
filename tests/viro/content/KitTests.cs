/*
 * Lays out the kit's controls on one stage, works a few of them and takes a screenshot. The
 * assertions then cover what a picture cannot guarantee: the toggle switched, each character has a
 * glyph and no text overflows its box.
 */
namespace Viro.Tests.Content;

public sealed class KitTests
{
    [Fact]
    public void The_kit_shows_every_script_without_overflow() => Fresh.Run(() =>
    {
        // Thai, Japanese, Korean and Cyrillic, each needing glyphs that Latin text does not.
        string[] lines =
            ["เลื่อนแผ่นตัวเลขเพื่อรวมให้เป็นเลขที่ใหญ่ขึ้น", "同じ数字のタイルを合わせよう。", "같은 숫자를 합쳐 보세요", "Соединяйте одинаковые плитки"];
        using var app = TestApp.Stage();
        app.Show(Kit.Group(
            Kit.Header(default, Kit.BackButton(), Kit.IconButton("Streaks", Icons.Flame)),
            Kit.Page(
                Kit.Row(Kit.Image(Art.Token).Size(110), Kit.Title().SetPlain("1,240"), Kit.Image(Art.Tile(64)).Size(140))
                    .Centered(),
                Kit.Card(lines.Select(line => Kit.Body().SetPlain(line))).Spaced(10),
                Kit.Field("E-mail"),
                Kit.Slider("Volume", 0.6f, _ => { }),
                Kit.CheckBox("sandbox_line"),
                Kit.ProgressBar(out var progress),
                AllIcons(),
                Kit.Spacer(),
                Kit.Row(Kit.Button("sandbox_line", Icons.Replay).Flex(), Kit.SecondButton("sandbox_line").Flex()))));
        // The bar was handed out while the page was being built, so it can be filled partway only
        // now.
        progress.FillAmount = 0.4f;
        app.Click(app.Find<Toggle>());
        app.Fill("E-mail", "player@example.com");
        app.Screenshot("kit");

        Assert.True(app.Find<Toggle>().IsOn);
        Assert.All(string.Concat(lines), letter => Assert.True(Fonts.CanShow(letter)));
        Assert.DoesNotContain(app.ShownGraphics.OfType<Text>(), text => text.Overflows);
    });

    /// <summary>
    /// Reflection picks up a new icon without a change here. Each public field of Icons must be
    /// static and hold a Sprite, or the read or the cast fails.
    /// </summary>
    private static Grid AllIcons() => new Grid(new SceneObject(), columns: 11) { Spacing = 28 }
        .Add(typeof(Icons).GetFields().Select(icon => Kit.Image((Sprite)icon.GetValue(null)!)));
}
