using System.Collections.Concurrent;

namespace Viro.Tests.Harness;

/// <summary>The way from the app to the sandbox. It records every request and puts in delays and failures.</summary>
public sealed class TestNetwork(HttpMessageHandler real, TimeProvider clock) : DelegatingHandler(real)
{
    private readonly ConcurrentQueue<SentRequest> _sent = new();
    private readonly List<Func<SentRequest, Fault?>> _rules = [];
    private int _held;

    public IReadOnlyList<SentRequest> Sent => [.. _sent];

    /// <summary>How many requests wait for the stepped clock, which therefore must not wait for them.</summary>
    public int Held => Volatile.Read(ref _held);

    public IReadOnlyList<SentRequest> SentTo(string text) => [.. _sent.Where(request => request.Matches(text))];

    /// <summary>Spoils the requests whose "METHOD /path" contains the text; the empty text matches all.</summary>
    public void Spoil(string text, Fault fault, int times = int.MaxValue) =>
        Spoil(request => request.Matches(text) && times-- > 0 ? fault : null);

    /// <summary>The newest rule that gives a fault decides.</summary>
    public void Spoil(Func<SentRequest, Fault?> rule)
    {
        lock (_rules)
            _rules.Insert(0, rule);
    }

    public void Mend()
    {
        lock (_rules)
            _rules.Clear();
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        var fault = FaultFor(await Record(request));
        if (fault?.Delay > 0)
            await Hold(TimeSpan.FromSeconds(fault.Delay), cancellation);
        if (fault?.Drops == true || !request.RequestUri!.IsLoopback)
            throw new HttpRequestException("Connection refused");
        if (fault?.Substitute is var (status, body))
        {
            var answer = new HttpResponseMessage(status) { Content = new StringContent(body) };
            if (fault.Location is { } location)
                answer.Headers.Location = new Uri(location, UriKind.RelativeOrAbsolute);
            return answer;
        }

        var response = await base.SendAsync(request, cancellation);
        if (fault?.Rewrite is { } rewrite)
            response.Content = new StringContent(rewrite(await response.Content.ReadAsStringAsync(cancellation)));
        return response;
    }

    private async Task<SentRequest> Record(HttpRequestMessage request)
    {
        var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync();
        var headers = request.Headers.NonValidated.ToDictionary(header => header.Key, header => header.Value.ToString());
        var sent = new SentRequest(request.Method.Method, request.RequestUri!.PathAndQuery, body, headers);
        _sent.Enqueue(sent);
        return sent;
    }

    private Fault? FaultFor(SentRequest request)
    {
        lock (_rules)
            return _rules.Select(rule => rule(request)).FirstOrDefault(fault => fault is not null);
    }

    /// <summary>The count drops on the stepping thread itself, so the very next step waits for the request again.</summary>
    private async Task Hold(TimeSpan delay, CancellationToken cancellation)
    {
        var released = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var isOver = 0;
        void Release()
        {
            if (Interlocked.Exchange(ref isOver, 1) != 0)
                return;
            Interlocked.Decrement(ref _held);
            released.SetResult();
        }

        using var timer = clock.CreateTimer(_ => Release(), null, delay, Timeout.InfiniteTimeSpan);
        using var registration = cancellation.Register(Release);
        Interlocked.Increment(ref _held);
        await released.Task;
        cancellation.ThrowIfCancellationRequested();
    }
}
