/*
 * Fixes by number which canvas covers which, higher in front: the cross-promotion at 90 lies under
 * the platform at 100, while the overlays at 210 cover the front bar at 200.
 */
namespace Viro.Content;

/// <summary>The order of the canvases, back to front.</summary>
public static class CanvasOrder
{
    public const int Backdrop = 0;
    public const int Game = 10;
    public const int GameTutorial = 20;
    public const int GameScreens = 30;
    public const int CrossPromo = 90;
    public const int Platform = 100;
    public const int Front = 200;
    public const int Overlays = 210;
    public const int PlatformTutorial = 300;
    public const int PopUps = 400;
    public const int DevTools = 800;
    public const int SandboxLine = 900;
}
