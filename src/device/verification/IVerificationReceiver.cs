namespace Viro.Device;

/// <summary>Where the answers of the human verification arrive.</summary>
public interface IVerificationReceiver
{
    void OnInitializeRecaptchaComplete(string response);

    void OnInitializeRecaptchaFailed(string errorResponse);

    /// <param name="response">The verification token, which no log may show.</param>
    void OnRecaptchaActionSuccess(string response);

    void OnRecaptchaActionFailed(string errorResponse);
}
