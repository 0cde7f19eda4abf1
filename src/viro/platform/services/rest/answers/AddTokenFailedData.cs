namespace QorvRest;

/// <summary>The answer to a refused token request.</summary>
public sealed record AddTokenFailedData
{
    public AddTokenErrorData error { get; set => field = value ?? new(); } = new();
}
