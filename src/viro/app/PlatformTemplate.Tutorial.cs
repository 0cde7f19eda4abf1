using VOXA.Platform;
using VOXA.Platform.Tutorial;

namespace Viro.App;

public sealed partial class PlatformTemplate
{
    /// <summary>The platform's tutorials, wired to its screens. They stand apart, as a game may do without them.</summary>
    public PlatformTutorialController BuildTutorial()
    {
        T The<T>() where T : Component => Root.GetInChildren<T>()!;

        var canvas = Kit.Canvas("Platform tutorial", CanvasOrder.PlatformTutorial, _cameras.CameraFront);
        var container = new PlatformTutorialContainer(
            new SceneObject(), The<PlatformEventResponseManager>(), The<PanelFront>(), The<PanelBalance>(),
            The<PanelHowToWithdrawIOTA>());
        return new PlatformTutorialController(canvas.Owner, container, The<PanelFrontPlatformEvents>(), _cameras);
    }
}
