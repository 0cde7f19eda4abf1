using QorvRest;

namespace VOXA.Platform;

public static partial class WebRequestDataResponseHandler
{
    /// <summary>A type that is not named here reaches only its caller's callbacks.</summary>
    public static void RouteSuccess(REST type, string text) => (type switch
    {
        REST.GET_USER_DATA or REST.AUTO_LOGIN_USER => _ => OnUserRecord(type, text),
        REST.GET_PROD_INFO => OnProductInfoSuccessEvent,
        REST.GET_SYSTEM_STATUS => OnGetSystemStatusSuccessEvent,
        REST.GET_CROSS_PROMO_INFO => OnCrossPromoInfoSuccessEvent,
        REST.GET_CURRENCIES_INFO when text.Length > 0 => OnGetCurrenciesInfoSuccessEvent,
        REST.GET_PAYOUT_ESTIMATE => OnGetPayoutEstimateSuccessEvent,
        REST.GET_TOKEN_VALUE => OnGetCurrentTokenValueEvent,
        REST.GET_RECAPTCHA_STATUS => OnGetRecaptchStatusSuccessEvent,
        REST.GET_TRANSACTIONS_LIST => OnTransactionsListSuccessEvent + (_ => OnNewDataUpdateUIEvent?.Invoke()),
        REST.UPDATE_IOTA_ADDRESS or REST.UPDATE_ETH_ADDRESS or REST.UPDATE_BTC_ADDRESS or REST.UPDATE_SOL_ADDRESS
            or REST.UPDATE_DEFAULT_CURRENCY or REST.UPDATE_POLICY_VERSION =>
                _ => Parse(text, OnUpdateUserDataEvent, OnNewDataUpdateUIEvent),
        REST.CONVERT_TOKENS_IOTA or REST.CONVERT_TOKENS_USD or REST.CONVERT_TOKENS_ETH or REST.CONVERT_TOKENS_BTC
            or REST.CONVERT_TOKENS_SOL => _ => OnTransaction(text, OnConvertCompleteUpdateUserEvent),
        REST.CASH_PAYOUT or REST.CRYPTO_PAYOUT => _ => OnTransaction(text, OnPayoutCompleteUpdateUserEvent),
        REST.ADD_VOXA_TOKENS or REST.SPEND_VOXA_TOKENS or REST.CLAIM_STREAK_TOKENS => _ => OnTokensChanged(type, text),
        REST.GET_USER_STREAKS => _ => Parse(text, OnGetUserStreakSuccessEvent, OnUpdateStreaksUIEvent),
        REST.GET_GAME_INFO => _ => Parse(text, OnGameInfoSuccessEvent),
        _ => (Action<string>?)null,
    })?.Invoke(text);

    public static void RouteFailure(REST type, string text) => (type switch
    {
        REST.GET_USER_DATA => (_ => OnGetUserDataFailureEvent?.Invoke()) + OnGetUserDataFailedPanelManagerEvent,
        REST.AUTO_LOGIN_USER => OnAutoLoginUserFailed,
        REST.USER_LOGIN => _ => OnUserLoginFailedEvent?.Invoke(),
        REST.GET_PROD_INFO => OnProductInfoFailedEvent,
        REST.GET_SYSTEM_STATUS => OnGetSystemStatusFailEvent,
        REST.GET_CROSS_PROMO_INFO => OnCrossPromoInfoFailEvent,
        REST.ADD_VOXA_TOKENS or REST.CLAIM_STREAK_TOKENS => _ => OnTokensChangeResults?.Invoke(false),
        REST.SPEND_VOXA_TOKENS => OnSpendTokenFailedEvent + (_ => OnTokensChangeResults?.Invoke(false)),
        _ => (Action<string>?)null,
    })?.Invoke(text);

    private static void OnUserRecord(REST type, string text)
    {
        if (!Parse(text, OnGetUserDataSuccessEvent, OnNewDataUpdateUIEvent + OnGetUserDataSuccessPanelManagerEvent))
            RouteFailure(type, text);
    }

    /// <summary>
    /// No answer at all is no reason to log the player out, and neither is an e-mail address that is not verified yet.
    /// </summary>
    private static void OnAutoLoginUserFailed(string text)
    {
        OnGetUserDataFailedPanelManagerEvent?.Invoke(text);
        if (text.Length > 0 && !text.Contains("auth/unverified-account", StringComparison.OrdinalIgnoreCase))
            OnUserDataErrorLogOutEvent?.Invoke();
    }

    private static void OnTransaction<T>(string text, Action<T>? updateUser) where T : class
    {
        OnNewTransactionCompleteEvent?.Invoke(text);
        OnUserHasNewTransactionsEvent?.Invoke();
        Parse(text, updateUser);
        OnNewDataUpdateUIEvent?.Invoke();
    }

    private static void OnTokensChanged(REST type, string text)
    {
        Parse(text, OnUpdateUserTokenDataEvent,
            OnNewDataUpdateUIEvent + (type == REST.CLAIM_STREAK_TOKENS ? OnUpdateStreaksUIEvent : null));
        if (type == REST.SPEND_VOXA_TOKENS)
            OnSpendTokenSuccessEvent?.Invoke();
        OnTokensChangeResults?.Invoke(true);
    }

    /// <summary>Reads the record and raises its events as one step. Returns false if either failed.</summary>
    private static bool Parse<T>(string text, Action<T>? withRecord, Action? then = null) where T : class
    {
        if (!Wire.TryRead<T>(text, out var record))
            return false;
        try
        {
            withRecord?.Invoke(record);
            then?.Invoke();
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
    }
}
