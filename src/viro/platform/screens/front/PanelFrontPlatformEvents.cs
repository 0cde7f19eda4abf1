/*
 * Connects the bar's button, and the email verification event, to opening the platform. It listens
 * for verification only while enabled, and the panel manager does the opening.
 */
using QorvRest;
using VOXA.Platform.FirebaseConnector;

namespace VOXA.Platform;

/// <summary>Opens the platform from the front bar.</summary>
public sealed class PanelFrontPlatformEvents(PanelFront panelFront) : PanelPlatformEvents(panelFront.Owner)
{
    /// <summary>Does nothing until the automatic log-in has shown who is playing.</summary>
    public void ButtonPressedPlatform()
    {
        if (!AuthenticationManager.AttemptedAutoLoginComplete)
            return;
        // An outdated version gets the upgrade pop-up over the game instead of the platform.
        if (SystemManager.AppVersionOK)
            _panelManager.OpenPlatformFromFront();
        else
            _panelManager.ShowGameFrontAndUpgradePopUp();
    }

    protected override void OnStarted() => panelFront.buttonPlatform.Button.Clicked += ButtonPressedPlatform;

    protected override void OnEnabled() => FirebaseEvents.onCheckEmailVerification.Subscribe(OnEmailVerificationStatus);

    protected override void OnDisabled() => FirebaseEvents.onCheckEmailVerification.Unsubscribe(OnEmailVerificationStatus);

    private void OnEmailVerificationStatus(bool verified)
    {
        PlatformDebugConsole.Print($"PanelFrontPlatformEvents OnEmailVerificationStatus verified {verified}");
        _restAPI.GetUserData(text =>
        {
            // The answer may come after the bar has gone, so the platform opens only if the bar is
            // still active and the text reads as user data.
            if (Wire.TryRead<UserData>(text, out _) && Owner.IsActive)
                _panelManager.OpenPlatformFromFront();
        });
        // Stands outside the callback, so the button is refreshed whatever the answer is.
        panelFront.UpdateNumbers();
    }
}
