using QorvRest;

namespace VOXA.Platform;

/// <summary>
/// Signs and starts requests, and hands each result to the hub, then the connectivity monitor, then the caller.
/// </summary>
public sealed class WebRequester(NetworkStatus networkStatus)
{
    private string _productName = "";

    public static bool AppVersionOK() => SystemManager.AppVersionOK;

    public void Init(string productName) => _productName = productName;

    public void SendGetRequest(
        REST type, string address, WebRequestQueryParam[] query, Action<string>? onSuccess, Action<string>? onError)
    {
        var request = new GetWebRequest(type, address);
        foreach (var (key, value) in query)
            request.AddField(key, value);
        Send(request, onSuccess, onError);
    }

    public void SendPostRequest(REST type, string address, string body, Action<string>? onSuccess, Action<string>? onError) =>
        Send(new PostWebRequest(type, address, body), onSuccess, onError);

    public void SendDeleteRequest(REST type, string address, Action<string>? onSuccess, Action<string>? onError) =>
        Send(new DeleteWebRequest(type, address), onSuccess, onError);

    /// <summary>While the app is too old, the hub hears of the refusal but the caller's callbacks stay silent.</summary>
    private void Send(WebRequest request, Action<string>? onSuccess, Action<string>? onError)
    {
        if (!AppVersionOK())
        {
            OnCallFailed(request.RestType, "app version is not okay", PlatformConstants.STATUS_CODE_INVALID_APP_VERSION);
            return;
        }
        AnalyticEvents.RecordFirebasePlatformEvent($"rest_{request.RestType}");
        request.Start(_productName, UserAccountData.UserToken, DeviceHelper.GetUniqueIdentifier());

        // An answer that arrives after its player has logged out would otherwise bring the account back.
        var session = UserAccountData.Session;
        request.OnCallSuccess = (type, body) =>
        {
            if (session == UserAccountData.Session
                || type is REST.GET_PROD_INFO or REST.GET_SYSTEM_STATUS or REST.GET_CROSS_PROMO_INFO)
                OnCallSucceed(type, body);
        };
        (request.OnCallFailed, request.OnReturnSuccessfulResponse, request.OnReturnErrorResponse) =
            (OnCallFailed, onSuccess, onError);
        TimeManager.Instance.AddTimer(request.WaitForRequest());
    }

    private void OnCallSucceed(REST type, string body)
    {
        PlatformDebugConsole.Print($"WebRequester OnCallSucceed type = {type} data {body}");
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
