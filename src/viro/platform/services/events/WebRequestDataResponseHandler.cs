using QorvRest;

namespace VOXA.Platform;

/// <summary>
/// The hub where the result of every server call becomes typed events. A text is the server's answer as it came.
/// </summary>
public static partial class WebRequestDataResponseHandler
{
    public static event Action<UserData>? OnGetUserDataSuccessEvent;
    public static event Action? OnGetUserDataFailureEvent;
    public static event Action? OnGetUserDataSuccessPanelManagerEvent;
    public static event Action<string>? OnGetUserDataFailedPanelManagerEvent;
    public static event Action? OnUserLoginFailedEvent;
    public static event Action? OnUserDataErrorLogOutEvent;
    public static event Action? OnUserInvalidDeviceOrAccountEvent;

    public static event Action<UpdateUserResponseData>? OnUpdateUserDataEvent;
    public static event Action<UserTokenData>? OnUpdateUserTokenDataEvent;
    public static event Action<ConvertTokensResponseData>? OnConvertCompleteUpdateUserEvent;
    public static event Action<PayoutResponseData>? OnPayoutCompleteUpdateUserEvent;

    public static event Action<string>? OnNewTransactionCompleteEvent;
    public static event Action? OnUserHasNewTransactionsEvent;
    public static event Action<string>? OnTransactionsListSuccessEvent;
    public static event Action<string>? OnGetCurrentTokenValueEvent;
    public static event Action<string>? OnGetCurrenciesInfoSuccessEvent;
    public static event Action<string>? OnGetPayoutEstimateSuccessEvent;

    public static event Action<string>? OnProductInfoSuccessEvent, OnProductInfoFailedEvent;
    public static event Action<string>? OnGetSystemStatusSuccessEvent, OnGetSystemStatusFailEvent;
    public static event Action<string>? OnCrossPromoInfoSuccessEvent, OnCrossPromoInfoFailEvent;
    public static event Action<GameInfo>? OnGameInfoSuccessEvent;
    public static event Action<string>? OnGetRecaptchStatusSuccessEvent;

    public static event Action<StreaksData>? OnGetUserStreakSuccessEvent;
    public static event Action? OnUpdateStreaksUIEvent;
    public static event Action? OnNewDataUpdateUIEvent;

    /// <summary>Whether earning, spending or claiming tokens succeeded.</summary>
    public static event Action<bool>? OnTokensChangeResults;
    public static event Action? OnSpendTokenSuccessEvent;
    public static event Action<string>? OnSpendTokenFailedEvent;

    public static event Action? OnRESTCallSuccess;
    public static event Action<string>? OnRESTCallFailedWithError;

    public static void RecordRESTSuccess() => OnRESTCallSuccess?.Invoke();

    /// <summary>A spending that was refused on the device.</summary>
    public static void OnSpendTokensFailedLocal(string reason) => OnSpendTokenFailedEvent?.Invoke(reason);

    public static void HandleCommonRESTErrors(string text)
    {
        bool Says(string code) => text.Contains(code, StringComparison.OrdinalIgnoreCase);

        OnRESTCallFailedWithError?.Invoke(text);
        string[] codes = ["auth/invalid-device-id", "auth/invalid-account", "missing-token", "duplicate-user", "unknown-account"];
        if (Array.Find(codes, Says) is not { } code)
            return;
        AnalyticEvents.RecordFirebasePlatformEvent("rest_error_" + code.Replace("auth/", "").Replace('-', '_'));
        if (code.StartsWith("auth/", StringComparison.Ordinal))
            OnUserInvalidDeviceOrAccountEvent?.Invoke();
    }
}
