/*
 * Tests text layout, markup and text fields through what a player would see: line counts,
 * character positions, plain text and field values. Layout tests size a text relative to its own
 * preferred width, so they do not depend on the font's exact measures. Field tests send keys,
 * drags and input-method compositions through TestApp, and each step builds on the caret,
 * selection and clipboard that the one before it left.
 */
namespace Viro.Tests.Engine;

public sealed class TextTests
{
    [Theory]
    [InlineData("Slide the tiles and merge equal numbers to make bigger ones")]
    [InlineData("滑动方块，把相同的数字合并成更大的数字。得分越高，代币越多。")]
    [InlineData("เลื่อนแผ่นตัวเลขเพื่อรวมให้เป็นเลขที่ใหญ่ขึ้นและรับโทเคน")]
    [InlineData("iota1qqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqqq")]
    public void Any_text_wraps_into_its_column(string content) => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var text = Kit.Paragraph().SetPlain(content);
        app.Show(Kit.Column(text).Middle(sides: 340));

        Assert.InRange(text.LineCount, 2, 5);
        Assert.False(text.Overflows);
    });

    [Theory]
    [InlineData(0.8f, 1, false)]
    [InlineData(0.6f, 2, false)]
    [InlineData(0.1f, 8, true)]
    public void A_label_shrinks_before_it_wraps(float shareOfWidth, int leastLines, bool overflows) => Fresh.Run(() =>
    {
        var label = Kit.Body().SetPlain("Convert all of your tokens now");
        label.Size(label.PreferredWidth * shareOfWidth, 100);

        // The upper bound is one short of double the least. For 1 the range is 1 to 1, so at 0.8
        // of its width the label must shrink and stay on one line; for 2 it is 2 to 3.
        Assert.InRange(label.LineCount, leastLines, (2 * leastLines) - 1);
        Assert.Equal(overflows, label.Overflows);
    });

    [Theory]
    [InlineData("รับ\u200Bโทเค็น")]
    [InlineData("もう\u200B遊びましょう")]
    public void A_text_with_word_marks_wraps_only_at_them(string content) => Fresh.Run(() =>
    {
        var text = Kit.Paragraph().SetPlain(content);
        // Slightly too narrow for one line, so one break is needed, and breaking as late as
        // possible would split the second word.
        text.Size(text.PreferredWidth * 0.95f, 400);

        var secondWord = content.IndexOf('\u200B') + 1;
        // Y grows upwards, so a smaller Y means a lower line. The first character after the mark
        // has to be on it.
        Assert.True(text.CharacterPosition(secondWord).Y < text.CharacterPosition(0).Y);
    });

    [Fact]
    public void Tags_are_read_in_rich_text_but_never_in_what_a_player_wrote() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        const string Hostile = "<link=evil>x</link>";
        var text = app.Show(Kit.Body().SetPlain(Hostile));
        Assert.Equal(Hostile, text.PlainText);

        (text.RichText, text.Content) = (true, $"<link=\"terms\"><b>Terms</b></link> 1<2 {Markup.Escape(Hostile)}");
        Assert.Equal($"Terms 1<2 {Hostile}", text.PlainText);
        // Character 4 is the "s" of "Terms": positions count plain text, without the tags.
        Assert.Equal("terms", text.LinkAt(text.CharacterPosition(4)));
        Assert.Null(text.LinkAt(text.CharacterPosition(text.PlainText.IndexOf('x'))));
    });

    [Fact]
    public void A_field_edits_like_a_native_one() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var field = app.Show(Kit.Field("Name").Middle(height: 130));
        app.Fill("Name", "one two😀");
        // Has to remove the whole emoji, which is two UTF-16 units, in one press.
        app.Press(Key.Backspace);
        // Selects back over the word "two", which the next press cuts to the clipboard, leaving
        // "one " in the field.
        app.Press(Key.Left, shift: true, command: true);
        app.Press(Key.X, command: true);
        app.Press(Key.Home);
        // A line break in pasted text must not get into the field: "two" lands before "one " and
        // nothing else does.
        app.Host.Clipboard += "\n";
        app.Press(Key.V, command: true);
        Assert.Equal("twoone ", field.Value);

        // Starts left of the first letter and ends just past the third, so that "two" is selected
        // and the composition replaces it.
        app.Drag(field.Label.CharacterPosition(0) - new Vector2(20, 0), field.Label.CharacterPosition(2) + new Vector2(8, 0));
        Input.Compose("にほ");
        app.Press(Key.Enter);
        // Text being composed shows in the label but is not yet in the value, and Enter during
        // composition leaves it standing.
        Assert.Equal(("one ", "にほone "), (field.Value, field.Label.PlainText));
        app.Type("日本");
        Input.Compose("ご");
        Input.Compose("");
        app.Press(Key.A);
        // Typing commits in place of the composition, an empty composition withdraws "ご", and a
        // bare key press inserts no letter.
        Assert.Equal("日本one ", field.Label.PlainText);
        Assert.Empty(Input.KeysPressed);
    });

    [Fact]
    public void Tab_moves_on_Enter_submits_and_a_masked_text_stays_secret() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var (name, password, submitted) = (Kit.Field("Name"), Kit.Field("Password"), "");
        password.IsMasked = true;
        password.Submitted += () => submitted = password.Value;
        app.Show(Kit.Page(name, password));

        app.Fill("Name", "ada");
        app.Press(Key.Tab);
        // No field is clicked after Tab, so this reaches the password only if Tab moved the focus.
        app.Type("secret");
        app.Press(Key.A, command: true);
        app.Press(Key.C, command: true);
        app.Press(Key.Enter);

        // Submitting gives the real value, while copying the masked field puts nothing on the
        // clipboard.
        Assert.Equal(("secret", ""), (submitted, app.Host.Clipboard));
        Assert.False(app.IsShown("secret"));
        Assert.Null(EventSystem.Current.Focused);
    });
}
