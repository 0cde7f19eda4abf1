using System.Security.Cryptography;

namespace Viro.Device;

/// <summary>Stands in for the human verification: it asks the player nothing and hands out random tokens.</summary>
public sealed class LocalVerification : IHumanVerification
{
    private IVerificationReceiver? _receiver;

    public void InitializeClient(string siteKey, IVerificationReceiver receiver)
    {
        _receiver = receiver;
        MainThread.Post(() => receiver.OnInitializeRecaptchaComplete("ready"));
    }

    public void ExecuteSignUpAction() => ExecuteCustomAction("signup");

    public void ExecuteLoginAction() => ExecuteCustomAction("login");

    public void ExecuteCustomAction(string action) =>
        MainThread.Post(
            () => _receiver?.OnRecaptchaActionSuccess($"local-{RandomNumberGenerator.GetHexString(32, lowercase: true)}"));
}
