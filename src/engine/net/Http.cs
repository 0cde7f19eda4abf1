/*
 * Runs HTTP calls in the background and turns each result, failures included, into an HttpAnswer.
 * Send and GetPicture both go through Start, which runs Exchange, passes its answer through a
 * processing step and then finishes the operation. Exchange follows redirects itself, one request
 * per hop, because the default handler has automatic redirects and cookies turned off. All calls
 * share one client, built on first use.
 */
using System.Text;

namespace Viro.Engine;

/// <summary>HTTP calls that never block a frame and never throw. Answers arrive on the main thread.</summary>
public static class Http
{
    /// <summary>
    /// 16 MiB. A longer body makes the client throw while buffering, which Exchange reports as a
    /// ConnectionError.
    /// </summary>
    private const int LargestAnswer = 16 * 1024 * 1024;

    /// <summary>Makes the way out to the network, at the first call. A host may wrap it.</summary>
    public static Func<HttpMessageHandler> CreateHandler { get; set; } = () => new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        UseCookies = false,
        RequestHeaderEncodingSelector = (_, _) => Encoding.UTF8,
    };

    /// <summary>
    /// Built once, so a CreateHandler set after the first call has no effect. The client's own
    /// timeout is off because Exchange keeps one for each call.
    /// </summary>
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
                // Finished before the callback runs, so the callback meets an operation that is
                // already done.
                operation.Finish(answer);
                done?.Invoke(answer);
            });
        return operation;
    }

    private static async Task<HttpAnswer> Exchange(HttpCall call, CancellationToken abort)
    {
        // Created outside the loop, so one time limit covers the whole chain of redirects and not
        // each hop.
        using var timeout = new CancellationTokenSource(call.Timeout, Clock.Provider);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(abort, timeout.Token);
        try
        {
            // With MostRedirects 2, two redirects are followed and a third is refused. With 0, the
            // redirect answer itself goes back to the caller, as a Success since its status is
            // below 400.
            for (var redirects = 0; ; redirects++)
            {
                using var request = BuildRequest(call);
                using var response = await Client.Value.SendAsync(request, either.Token);
                if (call.MostRedirects == 0 || !IsRedirect(response))
                    return await Read(response, either.Token);
                if (redirects == call.MostRedirects)
                    return Refused(response, "Too many redirects");
                if (Redirected(call, response) is not { } next)
                    return Refused(response, "A redirect from https to plain http, or away from the web");
                call = next;
            }
        }
        catch (Exception error)
        {
            // A timeout and a cancelled operation both surface as a cancellation, so the timeout's
            // own token tells them apart.
            return new HttpAnswer(
                HttpOutcome.ConnectionError, timeout.IsCancellationRequested ? "Request timed out" : error.Message);
        }
    }

    /// <summary>
    /// An error status still brings its body and headers: a 404 gives ProtocolError, "HTTP 404" and
    /// whatever the server sent. Response and content headers are merged, repeated values are
    /// joined with commas, and names are looked up without regard to case.
    /// </summary>
    private static async Task<HttpAnswer> Read(HttpResponseMessage response, CancellationToken abort)
    {
        var status = (int)response.StatusCode;
        return new HttpAnswer(
            status < 400 ? HttpOutcome.Success : HttpOutcome.ProtocolError, status < 400 ? null : $"HTTP {status}")
        {
            Status = status,
            Body = await response.Content.ReadAsByteArrayAsync(abort),
            Headers = response.Headers.Concat(response.Content.Headers)
                .ToDictionary(
                    header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase),
        };
    }

    /// <summary>
    /// Without a Location there is nowhere to go, so such an answer is read like any other.
    /// </summary>
    private static bool IsRedirect(HttpResponseMessage response) =>
        ((int)response.StatusCode is 301 or 302 or 303 or 307 or 308) && response.Headers.Location is not null;

    /// <summary>
    /// A plain GET of the address that the answer names, which is https when the call was: the headers and the body were
    /// meant for the first address alone.
    /// </summary>
    private static HttpCall? Redirected(HttpCall call, HttpResponseMessage response)
    {
        var from = new Uri(call.Address);
        // A relative Location is resolved against the address of the current hop, not the first
        // one.
        var to = new Uri(from, response.Headers.Location!);
        var isSafe = to.Scheme == Uri.UriSchemeHttps || (to.Scheme == Uri.UriSchemeHttp && from.Scheme == Uri.UriSchemeHttp);
        // The limit is carried over because the loop compares its count with the current call's.
        // Even 307 and 308 become a GET without a body.
        return isSafe ? new HttpCall(HttpMethod.Get, to.AbsoluteUri) { MostRedirects = call.MostRedirects } : null;
    }

    private static HttpAnswer Refused(HttpResponseMessage response, string error) =>
        new(HttpOutcome.ProtocolError, error) { Status = (int)response.StatusCode };

    private static HttpRequestMessage BuildRequest(HttpCall call)
    {
        // Path and query go out as the caller wrote them, so any escaping must already be done.
        var address = new Uri(call.Address, new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true });
        var request = new HttpRequestMessage(call.Method, address);
        if (call.Body is { } body)
            request.Content = new ByteArrayContent(body);
        foreach (var (name, raw) in call.Headers)
        {
            // A line break in a value must not start another header.
            var value = raw.ReplaceLineEndings(" ");
            // Content headers such as Content-Type are turned down by the request's collection and
            // belong on the content; a call without a body gets an empty one to hold them.
            if (!request.Headers.TryAddWithoutValidation(name, value))
                (request.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
        }
        return request;
    }

    /// <summary>
    /// A failed answer passes through unchanged. A 200 whose body does not decode becomes a
    /// DataProcessingError but keeps its status, headers and body.
    /// </summary>
    private static HttpAnswer Decode(HttpAnswer answer) =>
        answer.Outcome != HttpOutcome.Success ? answer
        : Picture.Decode(answer.Body) is { } picture ? answer with { Picture = picture }
        : answer with { Outcome = HttpOutcome.DataProcessingError, Error = "The answer is not a picture" };
}
