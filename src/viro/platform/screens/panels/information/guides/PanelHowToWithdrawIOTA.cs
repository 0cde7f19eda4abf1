/*
 * Fixes the shared guide to IOTA and the ForIota wallet, whose store address the download method
 * opens.
 */
namespace VOXA.Platform;

/// <summary>The withdrawal guide for IOTA.</summary>
public sealed class PanelHowToWithdrawIOTA(SceneObject page) : PanelHowToWithdraw(page, CurrencyType.IOTA, WalletApp.ForIota)
{
    public override PanelTypes PanelType => PanelTypes.HowToWithdrawIOTA;

    public void ButtonClickedDownloadFirefly() => ButtonClickedDownload();
}
