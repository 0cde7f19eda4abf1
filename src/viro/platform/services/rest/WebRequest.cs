using System.Text;
using VOXA.Platform;

namespace QorvRest;

/// <summary>
/// One call to the server. It is sent once, and only status 200 is a success; status 0 means that no answer came.
/// </summary>
public abstract class WebRequest(HttpMethod method, REST restType, string url, string body = "")
{
    private static readonly TimeSpan TIMEOUT = TimeSpan.FromSeconds(10);

    private List<KeyValuePair<string, string>> _headers = [];

    public Action<REST, string>? OnCallSuccess { get; set; }

    public Action<REST, string, int>? OnCallFailed { get; set; }

    public Action<string>? OnReturnSuccessfulResponse { get; set; }

    public Action<string>? OnReturnErrorResponse { get; set; }

    public REST RestType => restType;

    protected string Url { get; set; } = url;

    public void Start(string productName, string? userToken, string uniqueID) =>
        _headers = NetworkHelper.GetNetworkHeader(method == HttpMethod.Get, productName, userToken, uniqueID, Url, body);

    /// <summary>Addresses and bodies may hold secrets, so the log names only the call's type.</summary>
    public IEnumerator<Wait> WaitForRequest()
    {
        PlatformDebugConsole.Print($"{GetType().Name} _restType {restType}");
        var call = Http.Send(new HttpCall(method, Url)
        {
            Headers = _headers,
            Body = body.Length > 0 ? Encoding.UTF8.GetBytes(body) : null,
            Timeout = TIMEOUT,
        });
        yield return call;
        if (call.Answer.Error is { } error)
            PlatformDebugConsole.PrintError($"_www.error = {error} _restType {restType}", true);
        yield return Wait.Frame;

        var (status, text) = (call.Answer.Status, call.Answer.Text);
        if (status == 200)
        {
            OnCallSuccess?.Invoke(restType, text);
            OnReturnSuccessfulResponse?.Invoke(text);
        }
        else
        {
            OnCallFailed?.Invoke(restType, text, status);
            OnReturnErrorResponse?.Invoke(text);
        }
    }
}
