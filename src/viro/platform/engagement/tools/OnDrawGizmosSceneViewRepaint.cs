namespace VOXA.Platform.DevelopmentTools;

/// <summary>Asks a scene editor to keep repainting its view. It does nothing at run time.</summary>
public sealed class OnDrawGizmosSceneViewRepaint(SceneObject owner) : Component(owner);
