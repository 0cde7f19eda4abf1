using System.Text;
using System.Text.RegularExpressions;
using VOXA.Platform;

namespace QorvRest;

/// <summary>
/// One call to the server. It is sent once, and only status 200 is a success; status 0 means that no answer came.
/// </summary>
public abstract partial class WebRequest(HttpMethod method, REST restType, string url, string body = "")
{
    private static readonly TimeSpan TIMEOUT = TimeSpan.FromSeconds(10);

    private List<KeyValuePair<string, string>> _headers = [];
    private int _statusCode;

    public Action<REST, string>? OnCallSuccess { get; set; }

    public Action<REST, string, int>? OnCallFailed { get; set; }

    public Action<string>? OnReturnSuccessfulResponse { get; set; }

    public Action<string>? OnReturnErrorResponse { get; set; }

    public REST RestType => restType;

    protected string Url { get; set; } = url;

    /// <summary>Percent-encodes a text, with lower-case hexadecimal digits.</summary>
    public static string EscapeData(string text) =>
        EscapedByte().Replace(Uri.EscapeDataString(text), escaped => escaped.Value.ToLowerInvariant());

    /// <summary>A line for a bug report. It holds the address and its query, so it does not belong in the log.</summary>
    public string GetDiagnosticText(int responseCode)
    {
        var query = Url.IndexOf('?') is >= 0 and var start ? Url[start..] : "";
        return $"{Url}|version={PlatformConstants.PLATFORM_VERSION}|statusCode={_statusCode}|responseCode={responseCode}"
            + $"|platform={PlatformConstants.OS}|{query}";
    }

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

        (_statusCode, var text) = (call.Answer.Status, call.Answer.Text);
        PlatformDebugConsole.Print($"{GetType().Name} {call.Answer.Outcome} _restType {restType}");
        if (_statusCode == 200)
            Succeed(text);
        else
            Fail(text);
    }

    [GeneratedRegex("%[0-9A-F]{2}")]
    private static partial Regex EscapedByte();

    private void Succeed(string text)
    {
        OnCallSuccess?.Invoke(restType, text);
        OnReturnSuccessfulResponse?.Invoke(text);
    }

    private void Fail(string text)
    {
        var outcome = _statusCode == 0 ? "ResponseStatusNoInternet" : "ResponseStatusFailed";
        PlatformDebugConsole.PrintError($"{GetType().Name} {outcome} _restType {restType} _statusCode {_statusCode}");
        OnCallFailed?.Invoke(restType, text, _statusCode);
        OnReturnErrorResponse?.Invoke(text);
    }
}
