/*
 * Fixes the shared guide to ETH and the ForCoins wallet, whose store address the download method
 * opens.
 */
namespace VOXA.Platform;

/// <summary>The withdrawal guide for ETH.</summary>
public sealed class PanelHowToWithdrawETH(SceneObject page) : PanelHowToWithdraw(page, CurrencyType.ETH, WalletApp.ForCoins)
{
    public override PanelTypes PanelType => PanelTypes.HowToWithdrawETH;

    public void ButtonClickedDownloadCoinbase() => ButtonClickedDownload();
}
