namespace VOXA.Platform;

/// <summary>Opens, closes and routes the platform's panels.</summary>
public sealed class PanelManager(SceneObject owner) : Component(owner);
