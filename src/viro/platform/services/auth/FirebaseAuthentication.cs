namespace VOXA.Platform.FirebaseConnector;

/// <summary>What the sign-in providers have in common.</summary>
public abstract partial class FirebaseAuthentication(SceneObject owner) : Component(owner)
{
    public enum SignInMethod
    {
        None,
        Password,
        Google,
    }
}
