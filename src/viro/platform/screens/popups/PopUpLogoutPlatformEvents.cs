/*
 * Handles the popup's logout button by closing the popup first and then calling LogoutUser with
 * the login panel.
 */
namespace VOXA.Platform;

/// <summary>Logs the player out.</summary>
public sealed class PopUpLogoutPlatformEvents(PopUpLogout popUp) : PopUpsPlatformEvents(popUp.Owner)
{
    public void ButtonPressedLogout()
    {
        popUp.Close();
        _platformGlobalEvents.LogoutUser("user_choice", PanelTypes.Login);
    }

    protected override void OnStarted() => popUp.buttonLogout.Clicked += ButtonPressedLogout;
}
