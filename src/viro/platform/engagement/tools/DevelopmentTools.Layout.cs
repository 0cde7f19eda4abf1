/*
 * Builds the overlay's camera and, on a canvas tied to it, the console with the three spare
 * buttons at its foot.
 */
using VOXA.Platform.DevelopmentTools.Console;

namespace VOXA.Platform.DevelopmentTools;

public sealed partial class DevelopmentTools
{
    public DevelopmentTools(SceneObject owner, CameraManager? cameraManager) : base(owner)
    {
        (_camera, _cameraManager) = (new Camera(owner), cameraManager);
        // Assigns the fields while filling the row, because OnStarted subscribes to these same
        // buttons.
        var spares = Kit.Row(_button0 = Spare(), _button1 = Spare(), _button2 = Spare()).Spaced(ConsoleKit.Spacing);
        _console = new Console.Console(Kit.Canvas("Console", CanvasOrder.DevTools, _camera).Owner, spares);
        owner.Add(_console);
    }

    private static Button Spare() => ConsoleKit.Button("UNUSED").Flex();
}
