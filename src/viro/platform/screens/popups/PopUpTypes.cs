/*
 * Serves as the key under which PopUpManager finds each popup.
 */
namespace VOXA.Platform;

/// <summary>The platform's popups.</summary>
public enum PopUpTypes
{
    OneButton,
    TwoButton,
    Logout,
    DeleteAccount,
    ForgotPass,
    UpdateApp,
    ConfirmAddress,
    RateApp,
}
