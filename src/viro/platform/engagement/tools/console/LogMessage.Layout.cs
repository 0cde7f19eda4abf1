/*
 * Builds the row: a button on the row's own object, a line with marker, text and repeat count, and
 * below it the stack trace on its own ground. The fields are assigned inside the layout
 * expression, and Set later fills them with text and colour.
 */
namespace VOXA.Platform.DevelopmentTools.Console;

public sealed partial class LogMessage
{
    public LogMessage(SceneObject row, ConsoleSettings settings) : base(row)
    {
        _settings = settings;
        new Button(row) { Transition = ButtonTransition.ColorTint }.OnClick(ButtonPressed);
        new Stack(row, isRow: false).Spaced(8).Padded(new Padding(0, 10)).Add(
            Kit.Row(
                    _textMarker = ConsoleKit.Text("•", 28).Width(20),
                    (_textLogString = Kit.Paragraph(size: 28).Left()).Flex(),
                    _countBackground = Kit.Box(Theme.Raised, 20).Size(80, 40).Add(_countText = ConsoleKit.Text("", 26)))
                .Spaced(ConsoleKit.Spacing).Aligned(Align.Start, across: Align.Start),

            // The trace is in a darkened colour, which needs a light ground to be read.
            _stackTraceGo = Kit.Column(Kit.Box(Theme.Text, 16).Floating(), _textLogStackTrace = Kit.Paragraph(size: 24).Left())
                .Padded(16).Owner);
    }
}
