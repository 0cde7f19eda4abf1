namespace Viro.Tests.Harness;

/// <summary>A request as it left the app. <paramref name="Path"/> includes the query.</summary>
public sealed record SentRequest(string Method, string Path, string Body, IReadOnlyDictionary<string, string> Headers)
{
    /// <summary>Whether "METHOD /path?query" contains the text.</summary>
    public bool Matches(string text) => $"{Method} {Path}".Contains(text, StringComparison.Ordinal);
}
