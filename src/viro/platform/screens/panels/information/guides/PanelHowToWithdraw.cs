/*
 * Holds the behaviour shared by the guides of the single currencies. Both link buttons go through
 * OpenLink and differ only in the setting that holds the address and the event they record.
 */
using Viro.App;

namespace VOXA.Platform;

/// <summary>Tells how to receive a withdrawal of one currency in an outside wallet app.</summary>
public abstract partial class PanelHowToWithdraw : Panel
{
    public readonly Button buttonSkip;
    public readonly Button buttonDownload;

    private readonly CurrencyType _currency;
    private readonly WalletApp _wallet;

    public override void OpenComplete()
    {
        base.OpenComplete();
        PlatformDebugConsole.Print($"GameAnalytics about to be called from HowToWithdraw{_currency}");
        AnalyticEvents.RecordHowToWithdrawOpen(_currency);
    }

    public void ButtonClickedDownload() => OpenLink(_wallet.StoreSetting, AnalyticEvents.RecordClickedDownloadWalletApp);

    public void ButtonClickedLearnMore() => OpenLink(_wallet.SiteSetting, AnalyticEvents.RecordClickedLearnMoreWalletApp);

    private void OpenLink(string setting, Action<CurrencyType> record)
    {
        // A blocked tap returns before it is recorded, so the events cover just the taps that go
        // on to open the address.
        if (IsInteractionBlocked)
            return;
        record(_currency);
        Devices.Phone.OpenAddress(Settings.Current[setting]);
    }
}
