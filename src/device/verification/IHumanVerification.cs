namespace Viro.Device;

/// <summary>The service that vouches for a human at the controls, with a token for the server to judge.</summary>
public interface IHumanVerification
{
    /// <param name="receiver">Gets this answer and all later ones, on the main thread.</param>
    void InitializeClient(string siteKey, IVerificationReceiver receiver);

    void ExecuteSignUpAction();

    void ExecuteLoginAction();

    void ExecuteCustomAction(string action);
}
