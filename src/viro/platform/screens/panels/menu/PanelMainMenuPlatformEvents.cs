/*
 * Ties each menu button to its target in OnStarted. Panel entries run through GoTo, which closes
 * the menu and opens the target with the same transition; popup entries don't close the menu.
 * Going back uses GoTo as well, towards the balance and with the opposite transition.
 */
namespace VOXA.Platform;

/// <summary>Leads from each entry of the main menu to its panel or popup.</summary>
public sealed class PanelMainMenuPlatformEvents(PanelMainMenu panel) : PanelPlatformEvents(panel.Owner)
{
    public override void ButtonPressedBack() => GoTo(PanelTypes.Balance, TransitionTypes.Right);

    protected override void OnStarted()
    {
        panel.buttonClose.Clicked += ButtonPressedBack;
        Lead(panel.buttonFAQ, PanelTypes.FAQ);
        Lead(panel.buttonLanguage, PanelTypes.Language);
        Lead(panel.buttonTerms, PanelTypes.Terms);
        Lead(panel.buttonAccount, PanelTypes.Account);
        Lead(panel.buttonHowItWorks, PanelTypes.HowItWorks);
        Lead(panel.buttonSound, PanelTypes.Sound);
        Lead(panel.buttonReferral, PanelTypes.Referral);
        Lead(panel.buttonWhatIsIOTA, PanelTypes.WhatIsIOTA);
        // The entry names no currency; it starts at the IOTA guide.
        Lead(panel.buttonHowToWithdraw, PanelTypes.HowToWithdrawIOTA);
        Lead(panel.buttonVerifyAccount, PanelTypes.VerifyEmail);
        Lead(panel.buttonComingSoon, PanelTypes.ComingSoon);
        Lead(panel.buttonForgotPassword, PopUpTypes.ForgotPass);
        Lead(panel.buttonLogout, PopUpTypes.Logout);
        Lead(panel.buttonDeleteAccount, PopUpTypes.DeleteAccount);
    }

    private void Lead(Button entry, PanelTypes target) => entry.Clicked += () => GoTo(target, TransitionTypes.Left);

    /// <summary>
    /// GoTo checks for blocked interaction itself, but a popup does not pass through it, so the
    /// guard is wrapped around the handler here.
    /// </summary>
    private void Lead(Button entry, PopUpTypes target) =>
        entry.Clicked += panel.UnlessBlocked(() => _popUpManager.OpenPopUp(target));

    private void GoTo(PanelTypes target, TransitionTypes transition)
    {
        if (panel.IsInteractionBlocked)
            return;
        _panelManager.ClosePanel(PanelTypes.MainMenu, transition);
        _panelManager.OpenPanel(target, transition);
    }
}
