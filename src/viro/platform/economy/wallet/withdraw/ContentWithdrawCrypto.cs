using System.Globalization;

namespace VOXA.Platform;

/// <summary>The withdraw form of a coin: a whole amount of its smallest unit, and a wallet address.</summary>
public abstract partial class ContentWithdrawCrypto : ContentWithdraw
{
    private readonly HashSet<long> _previousRequestAmount = [];
    private double _previousFee;

    /// <summary>Raised for an amount whose fee has not been estimated yet.</summary>
    public event Action<long>? onEndEditAmountValue;

    public Coin Coin { get; }

    /// <summary>None while the field is empty or holds more than a number can.</summary>
    public long? Amount =>
        long.TryParse(DataHelper.GetCryptoAmountString(InputFieldAmount.Value), CultureInfo.InvariantCulture, out var amount)
            ? amount
            : null;

    public override void UpdateBalance() =>
        _textWithdrawAmount.SetTerm("wallet_amount_available", Coin.Type.Format(Coin.Balance()));

    public override void UpdatePayoutEstimate()
    {
        base.UpdatePayoutEstimate();
        if (Fee != _previousFee)
            _previousRequestAmount.Clear();
        _previousFee = Fee;
    }

    /// <summary>Groups the digits as they are typed.</summary>
    public void OnValueChangedAmount()
    {
        if (Amount is { } amount)
            InputFieldAmount.SetValueSilently($"{amount:n0}");
    }

    public void OnEndEditAmount()
    {
        if (Amount is { } amount && _previousRequestAmount.Add(amount))
            onEndEditAmountValue?.Invoke(amount);
    }

    protected override void OnEnabled()
    {
        _previousFee = 0;
        base.OnEnabled();
        InputFieldAmount.Value = "";
        UpdateInfoInputField(Coin.LastEntry(), Coin.SavedAddress());
    }

    protected override void KeepEntry(UserAccountData account, string entry) => account.SetLastCryptoEntry(entry, Coin.Type.Code);
}
