using QorvRest;

namespace VOXA.Platform;

// What each answer raises, and in which order.
public static partial class WebRequestDataResponseHandler
{
    private static void OnGetUserDataSuccess(string text) => OnUserRecord(text, OnGetUserDataFailed);

    private static void OnAutoLoginUserSuccess(string text) => OnUserRecord(text, OnAutoLoginUserFailed);

    private static void OnGetUserDataFailed(string text)
    {
        OnGetUserDataFailureEvent?.Invoke();
        OnGetUserDataFailedPanelManagerEvent?.Invoke(text);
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

    private static void OnUserLoginFailed(string text) => OnUserLoginFailedEvent?.Invoke();

    private static void OnProductInfoSuccess(string text) => OnProductInfoSuccessEvent?.Invoke(text);

    private static void OnProductInfoFail(string text) => OnProductInfoFailedEvent?.Invoke(text);

    private static void OnGetSystemStatusSuccess(string text) => OnGetSystemStatusSuccessEvent?.Invoke(text);

    private static void OnGetSystemStatusFail(string text) => OnGetSystemStatusFailEvent?.Invoke(text);

    private static void OnCrossPromoInfoSuccess(string text) => OnCrossPromoInfoSuccessEvent?.Invoke(text);

    private static void OnCrossPromoInfoFail(string text) => OnCrossPromoInfoFailEvent?.Invoke(text);

    private static void OnGameInfoSuccess(string text) => Parse(text, OnGameInfoSuccessEvent);

    private static void OnGetCurrenciesInfoSuccess(string text)
    {
        PlatformDebugConsole.Print("OnGetCurrenciesInfoSuccess responseData = " + text);
        if (text.Length > 0)
            OnGetCurrenciesInfoSuccessEvent?.Invoke(text);
    }

    private static void OnGetCurrenciesInfoFailed(string text) =>
        PlatformDebugConsole.PrintError("OnGetCurrenciesInfoFailed responseData = " + text);

    private static void OnPayoutEstimateSuccess(string text) => OnGetPayoutEstimateSuccessEvent?.Invoke(text);

    private static void OnGetCurrentTokenValue(string text) => OnGetCurrentTokenValueEvent?.Invoke(text);

    private static void OnGetRecaptchaStatusSuccess(string text)
    {
        PlatformDebugConsole.Print("OnGetRecaptchaStatusSuccess responseData = " + text);
        OnGetRecaptchStatusSuccessEvent?.Invoke(text);
    }

    private static void OnTransactionsListSuccess(string text)
    {
        OnTransactionsListSuccessEvent?.Invoke(text);
        OnNewDataUpdateUIEvent?.Invoke();
    }

    private static void OnUpdateUserCryptoAddressSuccess(string text) => OnUserUpdated(text);

    private static void OnUpdateUserDefaultCurrencySuccess(string text) => OnUserUpdated(text);

    private static void OnUpdatePolicyVersionSuccess(string text) => OnUserUpdated(text);

    private static void OnConvertTokenSuccess(string text) => OnTransaction(text, OnConvertCompleteUpdateUserEvent);

    private static void OnPayoutSuccess(string text) => OnTransaction(text, OnPayoutCompleteUpdateUserEvent);

    private static void OnAddTokenSucess(string text)
    {
        Parse(text, OnUpdateUserTokenDataEvent, OnNewDataUpdateUIEvent);
        OnTokensChangeResults?.Invoke(true);
    }

    private static void OnAddTokenFailed(string text) => OnTokensChangeResults?.Invoke(false);

    private static void OnSpendTokensSuccess(string text)
    {
        Parse(text, OnUpdateUserTokenDataEvent, OnNewDataUpdateUIEvent);
        OnSpendTokenSuccessEvent?.Invoke();
        OnTokensChangeResults?.Invoke(true);
    }

    private static void OnSpendTokensFailed(string text)
    {
        OnSpendTokenFailedEvent?.Invoke(text);
        OnTokensChangeResults?.Invoke(false);
    }

    private static void OnGetUserStreakSuccess(string text) => Parse(text, OnGetUserStreakSuccessEvent, OnUpdateStreaksUIEvent);

    private static void OnUserClaimsStreakSuccess(string text)
    {
        PlatformDebugConsole.Print("OnUserClaimsStreakSuccess: responseData " + text);
        Parse(text, OnUpdateUserTokenDataEvent, OnNewDataUpdateUIEvent + OnUpdateStreaksUIEvent);
        OnTokensChangeResults?.Invoke(true);
    }

    private static void OnUserClaimsStreakFailed(string text)
    {
        PlatformDebugConsole.Print("OnUserClaimsStreakFailed: responseData " + text);
        OnTokensChangeResults?.Invoke(false);
    }

    private static void OnUserRecord(string text, Action<string> onFailure)
    {
        if (!Parse(text, OnGetUserDataSuccessEvent, OnNewDataUpdateUIEvent + OnGetUserDataSuccessPanelManagerEvent))
            onFailure(text);
    }

    private static void OnUserUpdated(string text) => Parse(text, OnUpdateUserDataEvent, OnNewDataUpdateUIEvent);

    private static void OnTransaction<T>(string text, Action<T>? updateUser) where T : class
    {
        OnNewTransactionCompleteEvent?.Invoke(text);
        OnUserHasNewTransactionsEvent?.Invoke();
        Parse(text, updateUser);
        OnNewDataUpdateUIEvent?.Invoke();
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
