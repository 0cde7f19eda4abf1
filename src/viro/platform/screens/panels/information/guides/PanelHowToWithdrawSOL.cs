/*
 * Fixes the shared guide to SOL and the ForCoins wallet, whose store address the download method
 * opens.
 */
namespace VOXA.Platform;

/// <summary>The withdrawal guide for SOL.</summary>
public sealed class PanelHowToWithdrawSOL(SceneObject page) : PanelHowToWithdraw(page, CurrencyType.SOL, WalletApp.ForCoins)
{
    public override PanelTypes PanelType => PanelTypes.HowToWithdrawSOL;

    public void ButtonClickedDownloadPhantom() => ButtonClickedDownload();
}
