/*
 * Sends GET, POST and DELETE calls through one path, Send, which checks the app version, builds
 * the headers and runs the request as a routine of TimeManager. Init comes first, because the
 * product name goes into the headers. When an answer arrives, IsCurrent decides from the session
 * and the count of balance changes whether the hub and the connectivity monitor hear of it. The
 * caller's own callbacks skip that test, so they also run for outdated answers.
 */
using QorvRest;

namespace VOXA.Platform;

/// <summary>
/// Signs and starts requests, and hands each result to the hub, then the connectivity monitor, then the caller.
/// </summary>
public sealed class WebRequester(NetworkStatus networkStatus)
{
    private string _productName = "";
    /// <summary>
    /// Counts the successful balance-changing calls that reached the hub. Only equality with an
    /// earlier reading matters, not the value.
    /// </summary>
    private int _balanceChanges;

    public static bool AppVersionOK() => SystemManager.AppVersionOK;

    public void Init(string productName)
    {
        _productName = productName;
        NetworkHelper.LoadInBackground();
    }

    public void SendGetRequest(
        REST type, string address, WebRequestQueryParam[] query, Action<string>? onSuccess, Action<string>? onError)
    {
        PlatformDebugConsole.Print("WebRequester.SendGetRequest()");
        var request = new GetWebRequest(type, address);
        foreach (var (key, value) in query)
            request.AddField(key, value);
        Send(request, onSuccess, onError);
    }

    public void SendPostRequest(REST type, string address, string body, Action<string>? onSuccess, Action<string>? onError) =>
        Send(new PostWebRequest(type, address, body), onSuccess, onError);

    public void SendDeleteRequest(REST type, string address, Action<string>? onSuccess, Action<string>? onError) =>
        Send(new DeleteWebRequest(type, address), onSuccess, onError);

    /// <summary>
    /// A type that changes the balance must be listed here, or a user record requested before it
    /// would still pass IsCurrent afterwards.
    /// </summary>
    private static bool ChangesBalance(REST type) => type
    is REST.ADD_VOXA_TOKENS or REST.SPEND_VOXA_TOKENS or REST.CLAIM_STREAK_TOKENS or REST.CASH_PAYOUT or REST.CRYPTO_PAYOUT
    or REST.CONVERT_TOKENS_IOTA or REST.CONVERT_TOKENS_USD or REST.CONVERT_TOKENS_ETH or REST.CONVERT_TOKENS_BTC
    or REST.CONVERT_TOKENS_SOL;

    /// <summary>While the app is too old, the hub hears of the refusal but the caller's callbacks stay silent.</summary>
    private void Send(WebRequest request, Action<string>? onSuccess, Action<string>? onError)
    {
        if (!AppVersionOK())
        {
            // Called directly, so no session test applies, and the monitor hears of the refusal
            // too.
            OnCallFailed(request.RestType, "app version is not okay", PlatformConstants.STATUS_CODE_INVALID_APP_VERSION);
            return;
        }
        AnalyticEvents.RecordFirebasePlatformEvent($"rest_{request.RestType}");
        // Must run before the routine starts, since WaitForRequest sends the headers built here.
        request.Start(_productName, UserAccountData.UserToken, DeviceHelper.GetUniqueIdentifier());

        // Read at sending time for comparison on arrival. If a user record is requested at count 3
        // and a spend then succeeds, the count is 4 and the record is kept from the hub.
        var (session, balanceChanges) = (UserAccountData.Session, _balanceChanges);
        request.OnCallSuccess = (type, body) =>
        {
            if (IsCurrent(type, session, balanceChanges))
                OnCallSucceed(type, body);
        };
        request.OnCallFailed = (type, body, status) =>
        {
            // Passes the present count, not the captured one, so the balance test cannot reject a
            // failure; only the session can.
            if (IsCurrent(type, session, _balanceChanges))
                OnCallFailed(type, body, status);
        };
        (request.OnReturnSuccessfulResponse, request.OnReturnErrorResponse) = (onSuccess, onError);
        TimeManager.Instance.AddTimer(request.WaitForRequest());
    }

    /// <summary>
    /// The hub hears no outdated answer: one for a player who has logged out would bring the account back, and a user record
    /// that a change of balance has overtaken would undo that change.
    /// </summary>
    private bool IsCurrent(REST type, int session, int balanceChanges) => type switch
    {
        REST.GET_PROD_INFO or REST.GET_SYSTEM_STATUS or REST.GET_CROSS_PROMO_INFO or REST.GET_CURRENCIES_INFO => true,
        REST.GET_USER_DATA when balanceChanges != _balanceChanges => false,
        _ => session == UserAccountData.Session,
    };

    private void OnCallSucceed(REST type, string body)
    {
        PlatformDebugConsole.Print($"WebRequester OnCallSucceed type = {type} data {body}");
        // Raised before routing, so a user record requested while the hub handles this answer
        // already carries the new count.
        if (ChangesBalance(type))
            _balanceChanges++;
        WebRequestDataResponseHandler.RouteSuccess(type, body);
        networkStatus.OnRestCallSuccess();
        WebRequestDataResponseHandler.RecordRESTSuccess();
    }

    private void OnCallFailed(REST type, string body, int status)
    {
        PlatformDebugConsole.PrintError($"WebRequester OnCallFailed type = {type} statusCode {status} data {body}", true);
        AnalyticEvents.RecordFirebasePlatformEvent($"rest_fail_{type}", "status", $"{status}");
        WebRequestDataResponseHandler.RouteFailure(type, body);
        if (body.Length > 0)
            WebRequestDataResponseHandler.HandleCommonRESTErrors(body);
        networkStatus.OnRestCallFailed(body);
    }
}
