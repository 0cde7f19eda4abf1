namespace VOXA.Platform.DevelopmentTools;

/// <summary>Asks a scene editor to pause. It does nothing at run time.</summary>
public sealed class Pause(SceneObject owner) : Component(owner);
