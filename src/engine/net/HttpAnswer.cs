using System.Text;

namespace Viro.Engine;

/// <summary>What came of an HTTP call.</summary>
public sealed record HttpAnswer(HttpOutcome Outcome, string? Error = null)
{
    public int Status { get; init; }

    public byte[] Body { get; init; } = [];

    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    /// <summary>Set by a successful <see cref="Http.GetPicture"/>.</summary>
    public Picture? Picture { get; init; }

    public string Text => Encoding.UTF8.GetString(Body);
}
