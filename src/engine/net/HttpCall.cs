namespace Viro.Engine;

/// <summary>An HTTP request. The address is sent exactly as written, and redirects are not followed.</summary>
public sealed record HttpCall(HttpMethod Method, string Address)
{
    /// <summary>Sent in this order.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Headers { get; init; } = [];

    public byte[]? Body { get; init; }

    /// <summary>After this long the call ends as a connection error.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);
}
