namespace VOXA.Platform;

public static partial class WebRequestDataResponseHandler
{
    /// <summary>A type that is not named here reaches only its caller's callbacks.</summary>
    public static void RouteSuccess(REST type, string text) => SuccessHandlerOf(type)?.Invoke(text);

    /// <inheritdoc cref="RouteSuccess"/>
    public static void RouteFailure(REST type, string text) => FailureHandlerOf(type)?.Invoke(text);

    private static Action<string>? SuccessHandlerOf(REST type) => type switch
    {
        REST.GET_USER_DATA => OnGetUserDataSuccess,
        REST.AUTO_LOGIN_USER => OnAutoLoginUserSuccess,
        REST.GET_PROD_INFO => OnProductInfoSuccess,
        REST.GET_SYSTEM_STATUS => OnGetSystemStatusSuccess,
        REST.GET_CROSS_PROMO_INFO => OnCrossPromoInfoSuccess,
        REST.GET_CURRENCIES_INFO => OnGetCurrenciesInfoSuccess,
        REST.GET_PAYOUT_ESTIMATE => OnPayoutEstimateSuccess,
        REST.GET_TOKEN_VALUE => OnGetCurrentTokenValue,
        REST.GET_RECAPTCHA_STATUS => OnGetRecaptchaStatusSuccess,
        REST.GET_TRANSACTIONS_LIST => OnTransactionsListSuccess,
        REST.UPDATE_IOTA_ADDRESS or REST.UPDATE_ETH_ADDRESS or REST.UPDATE_BTC_ADDRESS or REST.UPDATE_SOL_ADDRESS =>
            OnUpdateUserCryptoAddressSuccess,
        REST.UPDATE_DEFAULT_CURRENCY => OnUpdateUserDefaultCurrencySuccess,
        REST.UPDATE_POLICY_VERSION => OnUpdatePolicyVersionSuccess,
        REST.CONVERT_TOKENS_IOTA or REST.CONVERT_TOKENS_USD or REST.CONVERT_TOKENS_ETH or REST.CONVERT_TOKENS_BTC
            or REST.CONVERT_TOKENS_SOL => OnConvertTokenSuccess,
        REST.CASH_PAYOUT or REST.CRYPTO_PAYOUT => OnPayoutSuccess,
        REST.ADD_VOXA_TOKENS => OnAddTokenSucess,
        REST.SPEND_VOXA_TOKENS => OnSpendTokensSuccess,
        REST.GET_USER_STREAKS => OnGetUserStreakSuccess,
        REST.CLAIM_STREAK_TOKENS => OnUserClaimsStreakSuccess,
        REST.GET_GAME_INFO => OnGameInfoSuccess,
        _ => null,
    };

    private static Action<string>? FailureHandlerOf(REST type) => type switch
    {
        REST.GET_USER_DATA => OnGetUserDataFailed,
        REST.AUTO_LOGIN_USER => OnAutoLoginUserFailed,
        REST.USER_LOGIN => OnUserLoginFailed,
        REST.GET_PROD_INFO => OnProductInfoFail,
        REST.GET_SYSTEM_STATUS => OnGetSystemStatusFail,
        REST.GET_CROSS_PROMO_INFO => OnCrossPromoInfoFail,
        REST.GET_CURRENCIES_INFO => OnGetCurrenciesInfoFailed,
        REST.ADD_VOXA_TOKENS => OnAddTokenFailed,
        REST.SPEND_VOXA_TOKENS => OnSpendTokensFailed,
        REST.CLAIM_STREAK_TOKENS => OnUserClaimsStreakFailed,
        _ => null,
    };
}
