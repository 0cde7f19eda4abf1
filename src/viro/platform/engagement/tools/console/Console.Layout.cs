/*
 * Builds the console window and the frame rate display, which are separate children of the canvas
 * so that the display can stay while the window is hidden. The buttons and toggles act on the log
 * or on this console directly.
 */
namespace VOXA.Platform.DevelopmentTools.Console;

public sealed partial class Console
{
    private static readonly ConsoleSettings Colors = new(
        Log: Color.Hex(0xD0D5F0), Warning: Theme.Token, Error: Theme.Danger, Exception: Color.Hex(0xD49BFF),
        Assert: Color.Hex(0x2FD0D6));

    /// <param name="spareButtons">Goes at the foot of the window.</param>
    public Console(SceneObject canvas, ISceneNode spareButtons) : base(canvas)
    {
        // The array matters: the log and the row below must share the same toggles, and a lazy
        // sequence would create new ones each time it was read.
        var filters = Enum.GetValues<LogLevel>().Select(type => new LogTypeToggle(new SceneObject(), type, Colors)).ToArray();
        var log = new Log(new SceneObject(), filters, Colors);
        // Built before the window, whose FPS toggle takes its first state from ActiveSelf.
        _goFps = new FpsDisplay(new SceneObject()).At(Anchor.BottomLeft, 24, 26).Owner;
        // The card reaches above the window by its corner radius, which puts its rounded top
        // corners beyond the edge.
        _rectWindow = Kit.Column(
                Kit.Box(Theme.Card, Theme.CardRadius).Solid().Floating().Inset(0, -Theme.CardRadius, 0, 0),
                Kit.Row(
                    ConsoleKit.Toggle("Listen", isOn: true, log.TogglePressedListen).Flex(),
                    ConsoleKit.Toggle("Collapse", isOn: false, log.TogglePressedCollapse).Flex(),
                    ConsoleKit.Toggle("FPS", _goFps.ActiveSelf, TogglePressedFps).Flex(),
                    ConsoleKit.Button("Clear").OnClick(log.Clear).Flex(),
                    ConsoleKit.Button("Close · F1").OnClick(ToggleWindow).Flex()).Spaced(ConsoleKit.Spacing),
                Kit.Row(filters.Select(filter => filter.Flex())).Spaced(ConsoleKit.Spacing),
                log.Flex(),
                new ConsoleCommands(new SceneObject()),
                spareButtons)
            .Spaced(ConsoleKit.Spacing).Padded(24).Top(0, height: 1640).Transform;
        canvas.Add(_goFps, _rectWindow.Owner);
    }
}
