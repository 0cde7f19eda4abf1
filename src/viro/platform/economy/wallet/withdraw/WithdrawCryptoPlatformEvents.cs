/*
 * Takes a coin withdrawal through its checks and, for an address other than the saved one, through
 * confirmation and saving. A saved address goes straight to RequestPayout. Otherwise the player
 * confirms the address, the attempt begins, the address is saved, and the success callback
 * requests the payout within that same attempt. The controller also answers the form's amount
 * event with a new fee estimate.
 */
using QorvRest;

namespace VOXA.Platform;

/// <summary>Checks a coin's withdraw form, and has a new address confirmed and saved before anything is sent to it.</summary>
public abstract class WithdrawCryptoPlatformEvents : WithdrawPlatformEvents
{
    private const int AddressLines = 4;

    private readonly ContentWithdrawCrypto _content;
    /// <summary>
    /// Addresses the server has called invalid, kept as long as this controller lives, so that a
    /// repeat is refused without another request.
    /// </summary>
    private readonly HashSet<string> _invalidAddresses = [];

    protected WithdrawCryptoPlatformEvents(ContentWithdrawCrypto content) : base(content)
    {
        _content = content;
        content.onEndEditAmountValue += RequestPayoutEstimate;
    }

    private Coin Coin => _content.Coin;

    private string TypedAddress => _content.InputFieldAddress.Value;

    /// <summary>Cuts an address into lines of near equal length, to be checked by eye.</summary>
    public static string SplitAddress(string address)
    {
        // Rounds the cut up to a whole character. For 42 characters the cuts fall at 0, 11, 21, 32
        // and 42, giving lines of 11, 10, 11 and 10. For 2 characters they fall at 0, 1, 1, 2 and
        // 2, and the empty lines are dropped below.
        int Cut(int line) => ((address.Length * line) + AddressLines - 1) / AddressLines;
        var lines = Enumerable.Range(0, AddressLines).Select(line => address[Cut(line)..Cut(line + 1)]);
        return string.Join('\n', lines.Where(line => line.Length > 0));
    }

    public bool IsCryptoAddressValid() => DataHelper.ValidCryptoAddress(TypedAddress, Coin.MinAddressLength);

    public override void ButtonPressedWithdraw()
    {
        // The first failing check decides the popup, so the order matters. An amount that is both
        // above the balance and below the minimum is reported as not available. An empty field and
        // a number too large to read both count as missing.
        if (_content.Amount is not { } amount)
            _popUpManager.OpenPopUpOneButton(POPUP_TYPE.WITHDRAWAL_AMOUNT_MISSING);
        else if (TypedAddress.Length == 0)
            _popUpManager.OpenPopUpOneButton(POPUP_TYPE.WITHDRAWAL_INFO_MISSING);
        else if (!IsCryptoAddressValid() || _invalidAddresses.Contains(_content.Address))
            _popUpManager.OpenPopUpOneButton(POPUP_TYPE.CRYPTO_WITHDRAWAL_INCORRECT_ADDRESS);
        else if (amount > Coin.Balance())
            Refuse(POPUP_TYPE.CRYPTO_WITHDRAWAL_NOT_AVAILABLE, "crypto_withdrawal_not_available", amount);
        else if (amount < _content.MinAmount)
            Refuse(POPUP_TYPE.CRYPTO_WITHDRAWAL_LESS_MINIMUM, "crypto_withdrawal_less_minimum", _content.MinAmount);
        else if (TypedAddress == Coin.SavedAddress())
            _content.RequestPayout(amount);
        else
            ConfirmNewAddress(amount);
    }

    /// <summary>
    /// Enters the whole balance, with no fee taken off.
    /// </summary>
    public void ButtonPressedMax()
    {
        if (!_content.IsInteractionBlocked)
            _content.InputFieldAmount.Value = $"{Coin.Balance()}";
    }

    public override void ButtonPressedQuestion()
    {
        if (_content.IsInteractionBlocked)
            return;
        // Set before leaving, because LeaveFor closes the balance panel.
        _content.panelBalance.KeepSlidesOpen = true;
        LeaveFor(Coin.Guide);
    }

    /// <summary>
    /// The request carries no address, unlike the one for cash. That is why a new address has to be
    /// saved before the payout is requested.
    /// </summary>
    protected override void SendPayout(long amount) => _restAPI.RequestPayout(
        new RequestCryptoPayoutBody(amount, _productName, Coin.Type.Code), OnPayoutRequestSuccess, OnPayoutRequestFailed);

    private void Refuse(POPUP_TYPE popUp, string term, double amount) => _popUpManager.OpenPopUpOneButton(
        popUp, term, [$"{amount:n0}", CurrenciesManager.GetCurrencySymbolString(Coin.Type, useLongPostSymbol: true)], "ok_btn");

    /// <summary>
    /// A first address gets a plain confirmation, and one that replaces a saved address gets a
    /// warning. Nothing is sent unless the player confirms.
    /// </summary>
    private void ConfirmNewAddress(long amount) => _popUpManager.OpenPopUpConfirmWithdrawAddress(
        SplitAddress(TypedAddress), Coin.SavedAddress().Length == 0 ? "confirm_crypto_address" : "crypto_changed_warning",
        () => UpdateAddressBeforePayout(amount), [$"{Coin.Type}"]);

    /// <summary>
    /// The attempt begins here, so that the form cannot be changed or sent again while the address is being saved.
    /// </summary>
    private void UpdateAddressBeforePayout(long amount)
    {
        _content.BeginAttempt();
        var save = Coin.SaveAddress(_restAPI);
        // The popup may have been open for a while, so the address is saved only if the attempt
        // really is under way.
        if (_content.IsUnderWay)
            save(_content.Address, _ => UpdateAddressBeforePayoutSuccess(amount), UpdateAddressBeforePayoutFailed);
    }

    /// <summary>An attempt that a logout has cut short pays nothing out.</summary>
    private void UpdateAddressBeforePayoutSuccess(long amount)
    {
        if (_content.IsUnderWay)
            _content.RequestPayout(amount);
    }

    /// <summary>Silence from the server says nothing against the address. An attempt cut short hears nothing more.</summary>
    private void UpdateAddressBeforePayoutFailed(string responseData)
    {
        // Comes before the check below, so that a running bar can finish. No outcome flag is set,
        // so the form adds nothing to the popup opened here.
        _content.SetAnswered();
        if (!_content.IsUnderWay)
            return;
        if (responseData.Contains("invalid-address"))
            _invalidAddresses.Add(_content.Address);
        _popUpManager.OpenPopUpOneButton(
            responseData.Length > 0 ? POPUP_TYPE.CRYPTO_WITHDRAWAL_INCORRECT_ADDRESS : POPUP_TYPE.WITHDRAW_FAILED);
    }
}
