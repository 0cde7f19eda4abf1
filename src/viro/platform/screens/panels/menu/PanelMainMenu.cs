/*
 * Exposes its buttons for the events class to wire and leaves scrolling and resetting to
 * PanelMenu. Its own logic only decides whether the verify button shows.
 */
namespace VOXA.Platform;

/// <summary>The way to the account, the settings and all help.</summary>
public sealed partial class PanelMainMenu : PanelMenu
{
    public readonly Button buttonClose;
    public readonly Button buttonFAQ;
    public readonly Button buttonLanguage;
    public readonly Button buttonAccount;
    public readonly Button buttonTerms;
    public readonly Button buttonHowItWorks;
    public readonly Button buttonSound;
    public readonly Button buttonReferral;
    public readonly Button buttonWhatIsIOTA;
    public readonly Button buttonHowToWithdraw;
    public readonly Button buttonForgotPassword;
    public readonly Button buttonLogout;
    public readonly Button buttonDeleteAccount;
    public readonly Button buttonVerifyAccount;
    public readonly Button buttonComingSoon;

    public override PanelTypes PanelType => PanelTypes.MainMenu;

    /// <summary>
    /// Read at each enabling, so the button is gone the next time the menu is enabled after the
    /// email was verified.
    /// </summary>
    protected override void OnEnabled() => buttonVerifyAccount.Owner.SetActive(!UserAccountData.EmailIsVerified);
}
