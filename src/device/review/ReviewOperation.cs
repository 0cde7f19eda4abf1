namespace Viro.Device;

/// <summary>A call to the store's review service.</summary>
public sealed class ReviewOperation : Operation
{
    /// <summary>The name of the store's error code; none if all went well.</summary>
    public string? Error { get; private set; }

    /// <summary>The answer to a request that succeeded.</summary>
    public string? Ticket { get; private set; }

    public void Succeed(string? ticket = null) => (Ticket, IsDone) = (ticket, true);

    public void Fail(string error) => (Error, IsDone) = (error, true);
}
