/*
 * Sets the glow of one camera per call: CamLocation.Main picks the main one and any other value
 * the front one. An effect other than Effect.Glow switches that camera's glow off.
 */
namespace VOXA.Platform;

/// <summary>Switches the glow of the platform's two cameras.</summary>
public sealed class PostProcessController(SceneObject owner, Camera cameraPlatformMain, Camera cameraPlatformFront)
    : Component(owner)
{
    public void SetPostProcessing(bool enablePostProcessing, CamLocation camLoc, Effect effect) =>
        (camLoc == CamLocation.Main ? cameraPlatformMain : cameraPlatformFront).Glow =
            enablePostProcessing && effect == Effect.Glow;
}
