namespace VOXA.Platform;

/// <summary>Opens the platform's popups.</summary>
public sealed class PopUpManager(SceneObject owner) : Component(owner);
