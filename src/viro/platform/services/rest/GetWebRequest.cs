using VOXA.Platform;

namespace QorvRest;

/// <summary>A GET, with its query.</summary>
public sealed class GetWebRequest(REST restType, string url) : WebRequest(HttpMethod.Get, restType, url)
{
    public void AddField(string key, string value) =>
        Url += $"{(Url.Contains('?') ? '&' : '?')}{key}={Uri.EscapeDataString(value)}";
}
