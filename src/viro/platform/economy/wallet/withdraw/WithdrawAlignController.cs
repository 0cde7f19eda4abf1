/*
 * Shows a withdrawal's minimum, fee and speed in the format of one currency. It only displays what
 * ContentWithdraw passes in and fetches nothing.
 */
namespace VOXA.Platform;

/// <summary>The terms of a withdrawal, as rows whose values end at one edge however long each is.</summary>
public sealed class WithdrawAlignController : Component
{
    private const string Roughly = "≈ ";

    private readonly Text _minText = Kit.FactValue();
    private readonly Text _feeText = Kit.FactValue();
    private readonly Text _speedText = Kit.FactValue();
    private readonly CurrencyType _currency;

    public WithdrawAlignController(CurrencyType currency) : base(Kit.Column().Owner)
    {
        _currency = currency;
        Owner.Add(Kit.Fact("wallet_minimum", _minText), Kit.Fact("wallet_fee", _feeText));
        // Cash gets no arrival row. ShowEstimate still sets the speed text for it, but the text is
        // in no row and is not seen.
        if (currency != CurrencyType.USD)
            Owner.Add(Kit.Fact("wallet_arrives", _speedText));
    }

    public void ShowMinimum(double minimum) => _minText.SetPlain(_currency.Format(minimum));

    public void ShowEstimate(double fee, double seconds)
    {
        // A fee above zero is marked as approximate, while zero shows the word for free.
        _feeText.SetPlain(fee > 0 ? Roughly + _currency.Format(fee) : Localization.Get("free"));
        _speedText.SetPlain((seconds > 0 ? Roughly : "") + StringHelper.GetSpeedToWithdrawString(seconds));
    }
}
