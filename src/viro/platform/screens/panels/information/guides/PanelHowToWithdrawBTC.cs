/*
 * Fixes the shared guide to BTC and the ForCoins wallet, whose store address the download method
 * opens.
 */
namespace VOXA.Platform;

/// <summary>The withdrawal guide for BTC.</summary>
public sealed class PanelHowToWithdrawBTC(SceneObject page) : PanelHowToWithdraw(page, CurrencyType.BTC, WalletApp.ForCoins)
{
    public override PanelTypes PanelType => PanelTypes.HowToWithdrawBTC;

    public void ButtonClickedDownloadCoinbase() => ButtonClickedDownload();
}
