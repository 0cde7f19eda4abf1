/*
 * Serves HTTP on a socket that the caller has already set listening. The constructor builds the
 * app and puts AnswerRefusals around the handlers; the caller maps those on Routes, then calls
 * Start and, at the end, Dispose. A Refusal thrown by a handler travels up to AnswerRefusals,
 * which sends it through Wire as a JSON error.
 */
using System.Data.Common;
using System.Net;
using System.Net.Sockets;

namespace Viro.Sandbox.Http;

/// <summary>Kestrel on a socket that is already listening, as a quiet guest: no settings files, no logs, no signals.</summary>
internal sealed class WebServer : IDisposable
{
    private const int MaxBodyBytes = 64 * 1024;
    private static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(1);

    private readonly WebApplication _app;

    public WebServer(Socket socket)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, HostedLifetime>();
        // The transport is handed the caller's socket instead of binding one of its own; Listen
        // only repeats the address that the socket already has.
        builder.WebHost
            .UseKestrelCore()
            .UseSockets(transport => transport.CreateBoundListenSocket = _ => socket)
            .ConfigureKestrel(kestrel =>
            {
                kestrel.AddServerHeader = false;
                kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
                kestrel.Listen((IPEndPoint)socket.LocalEndPoint!);
            });

        _app = builder.Build();
        _app.Use(AnswerRefusals);
    }

    public IEndpointRouteBuilder Routes => _app;

    public void Start() => _app.Start();

    // Off the caller's thread, whose synchronisation context may be blocked by this very wait.
    public void Dispose() => Task.Run(StopAsync).GetAwaiter().GetResult();

    private async Task StopAsync()
    {
        await _app.StopAsync(StopTimeout);
        await _app.DisposeAsync();
    }

    private static async Task AnswerRefusals(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
            // No endpoint means that no route matched. Thrown inside the try, this refusal is
            // answered by the catch below.
            if (context.GetEndpoint() is null)
                throw Refusal.NotFound("unknown-call", "The sandbox has no such address.");
        }
        catch (Exception error) when (!context.Response.HasStarted && AsRefusal(error) is { } refusal)
        {
            context.Response.StatusCode = refusal.Status;
            await Wire.Write(context, new { Error = new { refusal.Code, refusal.Message } });
        }
    }

    /// <summary>
    /// BadHttpRequestException derives from IOException, so its arm must come before that one to
    /// keep its own status, such as 413 for a body over MaxBodyBytes. Null lets the error pass on
    /// uncaught.
    /// </summary>
    private static Refusal? AsRefusal(Exception error) => error switch
    {
        Refusal refusal => refusal,
        BadHttpRequestException bad => new Refusal(bad.StatusCode, "invalid-request", bad.Message),
        DbException or IOException or UnauthorizedAccessException =>
            new Refusal(StatusCodes.Status500InternalServerError, "storage-failed", error.Message),
        _ => null,
    };

    /// <summary>Leaves the process's signals to the program that hosts the sandbox.</summary>
    private sealed class HostedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
