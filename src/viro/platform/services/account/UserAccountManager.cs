namespace VOXA.Platform;

/// <summary>Holds the player's account and history.</summary>
public sealed class UserAccountManager(SceneObject owner) : Component(owner);
