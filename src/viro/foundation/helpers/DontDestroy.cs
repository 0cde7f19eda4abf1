namespace VOXA;

/// <summary>Marks an object that must live as long as the process, which all objects of the one scene do.</summary>
public sealed class DontDestroy(SceneObject owner) : Component(owner);
