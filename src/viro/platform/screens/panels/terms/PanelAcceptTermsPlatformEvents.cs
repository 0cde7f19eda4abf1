/*
 * Stores the agreement locally and on the server, closes the panel and goes on to the balance
 * panel, then requests the product information.
 */
namespace VOXA.Platform;

/// <summary>Records the agreement and leads on, without waiting for the server.</summary>
public sealed class PanelAcceptTermsPlatformEvents(PanelAcceptTerms panel) : PanelPlatformEvents(panel)
{
    protected override void OnStarted() => panel.buttonConfirm.Clicked += panel.UnlessBlocked(ButtonPressedAgree);

    private void ButtonPressedAgree()
    {
        _userAccountData.SetUserAgreedToTerms(updateDB: true);
        _restAPI.UpdateAcceptedPolicyVersion(PlatformConstants.CURRENT_POLICY_VERSION);
        _panelManager.ClosePanel(PanelTypes.AcceptTerms, TransitionTypes.Immediate);
        // Players in the first tutorial group are not sent to the balance panel from here.
        if (!_panelManager.IsInFirstTutorialGroup)
            _panelManager.OpenPanel(PanelTypes.Balance, TransitionTypes.Left);
        AnalyticEvents.RecordPolicyAgreement();
        _restAPI.GetProductInfo(AppSettings.AppProductName);
    }
}
