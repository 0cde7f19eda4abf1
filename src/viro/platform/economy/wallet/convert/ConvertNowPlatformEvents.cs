/*
 * Checks a convert request from the form, sends it to the server and handles the answer.
 * OnPressedConvert refuses an expired quote or too small an IOTA value, and otherwise passes to
 * SendConversion, which hands the two answer handlers to the REST call. A failure ends in a pop-up
 * and a hub event. The quote is shared with the economy reporter, so the answer is applied to it
 * before the form reacts.
 */
using QorvRest;

namespace VOXA.Platform;

/// <summary>Sends the convert form's conversion. The outcome of every attempt is reported on the economy hub.</summary>
public sealed partial class ConvertNowPlatformEvents(ContentConvertNow convertNow) : LayerPlatformEvents(convertNow)
{
    private TokenConversionData Quote => _economyReporter.tokenConversionData;

    /// <summary>Returns whether a conversion was sent.</summary>
    public bool OnPressedConvert()
    {
        var currency = convertNow.CurrencyType;
        // These cases end without a pop-up or a hub event, unlike the refusals below.
        if (!ContentConvertNow.CanUpdateConvertValue || currency == CurrencyType.NONE)
            return false;
        // The expiry already includes three seconds of grace: a server time of 12:00:00 counts as
        // expired from 12:00:03.
        if (Quote.GetConversionExpireTimeDiff() <= 0)
        {
            // StartOver asks for a new quote, which needs a connection, so offline the form is
            // only reset.
            if (NetworkStatus.isConnected)
                Fail(POPUP_TYPE.CONVERSION_RATE_EXPIRED, StartOver);
            else
                Fail(POPUP_TYPE.NO_INTERNET, convertNow.ResetInteractions);
            return false;
        }
        if (currency == CurrencyType.IOTA && convertNow.Value < 1)
        {
            Fail(POPUP_TYPE.BELOW_MIN_IOTA_ALLOWED);
            return false;
        }

        SendConversion(currency);
        AnalyticEvents.RecordFirstConversion(currency.Code);
        _economyEvents.AlertConvertTokenRequested(currency.Code);
        return true;
    }

    public void OnConvertTokenSuccess(string responseData)
    {
        Quote.OnConvertTokenSuccess(responseData);
        convertNow.SetConvertSuccess();
        _economyEvents.CompletedConvertNow(POPUP_TYPE.NONE);
    }

    public void OnConvertTokenFailed(string responseData)
    {
        // Must come first: it sets NeedNewConversionRates from the answer, which is read further
        // down.
        Quote.OnConvertTokenFail(responseData);
        convertNow.SetAnswered();
        if (!convertNow.IsUnderWay)
            return;
        convertNow.ResetInteractions();
        ReloadIfUnanswered(responseData);
        if (!NetworkStatus.isConnected)
        {
            Fail(POPUP_TYPE.NO_INTERNET);
        }
        else if (Quote.NeedNewConversionRates)
        {
            Fail(POPUP_TYPE.CONVERT_RATE_CHANGE, StartOver);
        }
        else
        {
            Wire.TryRead<ConvertRequestFailed>(responseData, out var failure);
            // Fail is not used here, so the hub event has to be raised separately. An unreadable
            // answer gives a null error.
            ShowRefusal(POPUP_TYPE.CONVERT_TOKEN_FAIL, failure?.error);
            _economyEvents.CompletedConvertNow(POPUP_TYPE.CONVERT_TOKEN_FAIL);
        }
    }

    private void SendConversion(CurrencyType currency)
    {
        // The request carries the account's current tokens, not the form's Value.
        var (tokens, price) = (UserAccountData.CurrentTokens, Quote.VoxaTokenValueInUSD);
        var (product, code) = (_productName, currency.Code);
        Action<string> done = OnConvertTokenSuccess, failed = OnConvertTokenFailed;
        // A currency without a case sends nothing, so a new one needs its own.
        switch (currency)
        {
            case CurrencyType.USD:
                _restAPI.ConvertTokensToUSD(new(tokens, product, code, price, Quote.IOTATokenValueInUSD, 0, 0), done, failed);
                break;
            case CurrencyType.IOTA:
                _restAPI.ConvertTokensToIOTA(new(tokens, product, code, price, Quote.IOTATokenValueInUSD, 0, 0), done, failed);
                break;
            case CurrencyType.ETH:
                _restAPI.ConvertTokensToETH(new(tokens, product, code, price, Quote.ETHTokenValueInUSD), done, failed);
                break;
            case CurrencyType.BTC:
                _restAPI.ConvertTokensToBTC(new(tokens, product, code, price, Quote.BTCTokenValueInUSD), done, failed);
                break;
            case CurrencyType.SOL:
                _restAPI.ConvertTokensToSOL(new(tokens, product, code, price, Quote.SOLTokenValueInUSD), done, failed);
                break;
        }
    }

    private void StartOver()
    {
        convertNow.ResetInteractions();
        RequestCurrentTokenValue();
    }

    private void Fail(POPUP_TYPE popUp, Action? dismissed = null)
    {
        _popUpManager.OpenPopUpOneButton(popUp, _ => dismissed?.Invoke());
        // Raised once the pop-up call returns; it does not wait for the dismissal callback.
        _economyEvents.CompletedConvertNow(popUp);
    }
}
