using System.Text;

namespace Viro.Engine;

/// <summary>HTTP calls that never block a frame and never throw. Answers arrive on the main thread.</summary>
public static class Http
{
    private const int LargestAnswer = 16 * 1024 * 1024;

    /// <summary>Makes the way out to the network, at the first call. A host may wrap it.</summary>
    public static Func<HttpMessageHandler> CreateHandler { get; set; } = () => new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        UseCookies = false,
        RequestHeaderEncodingSelector = (_, _) => Encoding.UTF8,
    };

    private static Lazy<HttpClient> Client { get; } = new(() => new HttpClient(CreateHandler())
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestAnswer,
    });

    public static HttpOperation Send(HttpCall call, Action<HttpAnswer>? done = null) => Start(call, answer => answer, done);

    /// <summary>Downloads a PNG or JPEG and decodes it into <see cref="HttpAnswer.Picture"/>.</summary>
    public static HttpOperation GetPicture(HttpCall call, Action<HttpAnswer>? done = null) => Start(call, Decode, done);

    private static HttpOperation Start(HttpCall call, Func<HttpAnswer, HttpAnswer> process, Action<HttpAnswer>? done)
    {
        var operation = new HttpOperation();
        MainThread.RunInBackground(
            async () => process(await Exchange(call, operation.Cancellation.Token)),
            (HttpAnswer answer) =>
            {
                operation.Finish(answer);
                done?.Invoke(answer);
            });
        return operation;
    }

    private static async Task<HttpAnswer> Exchange(HttpCall call, CancellationToken abort)
    {
        using var timeout = new CancellationTokenSource(call.Timeout, Clock.Provider);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(abort, timeout.Token);
        try
        {
            using var request = BuildRequest(call);
            using var response = await Client.Value.SendAsync(request, either.Token);
            var status = (int)response.StatusCode;
            return new HttpAnswer(
                status < 400 ? HttpOutcome.Success : HttpOutcome.ProtocolError, status < 400 ? null : $"HTTP {status}")
            {
                Status = status,
                Body = await response.Content.ReadAsByteArrayAsync(either.Token),
                Headers = response.Headers.Concat(response.Content.Headers)
                    .ToDictionary(
                        header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase),
            };
        }
        catch (Exception error)
        {
            return new HttpAnswer(
                HttpOutcome.ConnectionError, timeout.IsCancellationRequested ? "Request timed out" : error.Message);
        }
    }

    private static HttpRequestMessage BuildRequest(HttpCall call)
    {
        var address = new Uri(call.Address, new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true });
        var request = new HttpRequestMessage(call.Method, address);
        if (call.Body is { } body)
            request.Content = new ByteArrayContent(body);
        foreach (var (name, raw) in call.Headers)
        {
            // A line break in a value must not start another header.
            var value = raw.ReplaceLineEndings(" ");
            if (!request.Headers.TryAddWithoutValidation(name, value))
                (request.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
        }
        return request;
    }

    private static HttpAnswer Decode(HttpAnswer answer) =>
        answer.Outcome != HttpOutcome.Success ? answer
        : Picture.Decode(answer.Body) is { } picture ? answer with { Picture = picture }
        : answer with { Outcome = HttpOutcome.DataProcessingError, Error = "The answer is not a picture" };
}
