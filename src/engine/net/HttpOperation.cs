namespace Viro.Engine;

/// <summary>An HTTP call under way. Yield it to wait for its answer.</summary>
public sealed class HttpOperation : Operation
{
    internal HttpOperation() { }

    public HttpAnswer Answer { get; private set; } = new(HttpOutcome.InProgress);

    internal CancellationTokenSource Cancellation { get; } = new();

    /// <summary>Gives up; the call then ends as a connection error.</summary>
    public void Abort() => Cancellation.Cancel();

    internal void Finish(HttpAnswer answer) => (Answer, IsDone) = (answer, true);
}
