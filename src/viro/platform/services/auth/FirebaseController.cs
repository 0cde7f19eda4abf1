namespace VOXA.Platform.FirebaseConnector;

/// <summary>The one way in which the platform reaches sign-in and push messaging.</summary>
public sealed class FirebaseController(SceneObject owner) : Component(owner)
{
    /// <summary>The services can run on this device. Hides the component's own switch, which is never used here.</summary>
    public static new bool Enabled { get; private set; }
}
