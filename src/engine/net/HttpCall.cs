namespace Viro.Engine;

/// <summary>An HTTP request. The address is sent exactly as written.</summary>
public sealed record HttpCall(HttpMethod Method, string Address)
{
    /// <summary>Sent in this order.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Headers { get; init; } = [];

    public byte[]? Body { get; init; }

    /// <summary>After this long the call ends as a connection error.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// How many redirects the call follows, never from https to plain http. None by default: a signed call's digest covers
    /// its address, and a redirect's answer comes back as it is.
    /// </summary>
    public int MostRedirects { get; init; }
}
