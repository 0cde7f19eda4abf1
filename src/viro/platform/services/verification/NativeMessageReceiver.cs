/*
 * Passes the four callbacks of the verification client on, each to a static event of its own, so
 * that listeners need no reference to the instance that the device was given. An answer that comes
 * while nobody is subscribed is logged and then lost.
 */
namespace VOXA.Platform;

/// <summary>Takes the answers of the device's human verification and raises them as events.</summary>
public sealed class NativeMessageReceiver(SceneObject owner) : Component(owner), IVerificationReceiver
{
    public static event Action<string>? OnReCaptchaInitComplete;

    public static event Action<string>? OnReCaptchaInitFailed;

    public static event Action<string>? OnReCaptchaActionResults;

    public static event Action<string>? OnReCaptchaActionFailed;

    public void OnInitializeRecaptchaComplete(string response)
    {
        PlatformDebugConsole.Print($"NativeMessageReceiver:OnInitializeRecaptchaComplete {response}");
        OnReCaptchaInitComplete?.Invoke(response);
    }

    public void OnInitializeRecaptchaFailed(string errorResponse)
    {
        PlatformDebugConsole.PrintError($"NativeMessageReceiver:OnInitializeRecaptchaFailed {errorResponse}");
        OnReCaptchaInitFailed?.Invoke(errorResponse);
    }

    public void OnRecaptchaActionSuccess(string response)
    {
        // The response itself stays out of this log line; RecaptchaManager sends it to the server
        // as the token.
        PlatformDebugConsole.Print("NativeMessageReceiver:OnRecaptchaActionSuccess");
        OnReCaptchaActionResults?.Invoke(response);
    }

    public void OnRecaptchaActionFailed(string errorResponse)
    {
        PlatformDebugConsole.PrintError($"NativeMessageReceiver:OnRecaptchaActionFailed {errorResponse}");
        OnReCaptchaActionFailed?.Invoke(errorResponse);
    }
}
