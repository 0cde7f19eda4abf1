namespace QorvRest;

/// <summary>The answer to a refused conversion.</summary>
public sealed record ConvertRequestFailed
{
    public ConvertRequestFailedError error { get; set => field = value ?? new(); } = new();
}
