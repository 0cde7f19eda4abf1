/*
 * Holds the convert form and five withdraw forms on one sheet and shows the one that fits the
 * current mode and currency. The two choices are independent: SetContentType shows either the
 * convert form or the group around the withdraw forms, and SetCurrencyType picks the form inside
 * that group. Both end in UpdateTitle, which reads the state they have just set.
 */
namespace VOXA.Platform;

/// <summary>Switches the balance panel's sheet between the convert form and the selected currency's withdraw form.</summary>
public sealed class ConvertWithdrawController : Component
{
    private readonly ContentWithdraw[] _withdrawContents;
    private readonly SceneObject _goWithdraw;
    private CurrencyType _currencyType;

    public ConvertWithdrawController(PanelBalance panel) : base(new SceneObject())
    {
        _withdrawContents =
        [
            new ContentWithdrawBTC(panel), ContentWithdrawIOTA = new(panel), new ContentWithdrawUSD(panel),
            new ContentWithdrawETH(panel), new ContentWithdrawSOL(panel),
        ];
        var margins = new Padding(Theme.Margin, Theme.Spacing, Theme.Margin, 12);
        Owner.Add(
            ContentConvert = new ContentConvertNow(panel).Inset(margins),
            _goWithdraw = Kit.Group(_withdrawContents).Inset(margins).Hidden());
    }

    /// <summary>Belongs in the sheet's header.</summary>
    public Text Title { get; } = Kit.Heading();

    public ContentConvertNow ContentConvert { get; }

    public ContentWithdrawIOTA ContentWithdrawIOTA { get; }

    public void Initialize(
        EconomyReporter economyReporter, UserAccountManager userAccountManager, UISettings settings, SlideVertical slideVertical)
    {
        // Prepend views the withdraw forms as their base type and puts the convert form in front,
        // so one loop hands the same services to both kinds.
        foreach (var content in _withdrawContents.Prepend<Content>(ContentConvert))
            content.Initialize(economyReporter, userAccountManager, settings, slideVertical);
    }

    public void SetContentType(PanelBalance.ContentType contentType)
    {
        ContentConvert.Owner.SetActive(contentType == PanelBalance.ContentType.Convert);
        _goWithdraw.SetActive(contentType == PanelBalance.ContentType.Withdraw);
        UpdateTitle();
    }

    public void SetCurrencyType(CurrencyType currencyType)
    {
        _currencyType = currencyType;
        ContentConvert.SetCurrencyType(currencyType);
        // This also works while the group is hidden, so the right withdraw form is in place when
        // the mode changes.
        Array.ForEach(_withdrawContents, content => content.Owner.SetActive(content.CurCurrencyType == currencyType));
        UpdateTitle();
    }

    /// <summary>The account can change under an open form, as when the pot ends.</summary>
    public void UpdateNumbers()
    {
        ContentConvert.UpdateCurrencyData();
        Array.ForEach(_withdrawContents, content => content.UpdateBalance());
    }

    /// <summary>
    /// A form whose fee estimate is still awaited skips this round, because UpdateRestData returns
    /// early while its flag is set.
    /// </summary>
    public void ForceUpdateWithdrawRestData() =>
        Array.ForEach(_withdrawContents, content => content.WithdrawEvents.UpdateRestData());

    /// <summary>
    /// Reads the group's own active flag, so SetContentType has to switch the group before it calls
    /// this.
    /// </summary>
    private void UpdateTitle() =>
        Title.SetTerm(_goWithdraw.ActiveSelf ? "wallet_withdraw_title" : "wallet_convert_title", $"{_currencyType}");
}
