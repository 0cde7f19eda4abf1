/*
 * Binds a loopback socket at once, then opens the database and maps the routes on another thread.
 * Start calls Listen, and the constructor launches Open, whose outcome callers await through
 * Ready. Close releases the web server, the socket and the database. It runs from Open when
 * start-up fails and from Dispose, which first waits for Open to end, so the two do not overlap.
 */
using System.Net;
using System.Net.Sockets;
using Viro.Sandbox.Api;
using Viro.Sandbox.Http;
using Viro.Sandbox.SignIn;
using Viro.Sandbox.Storage;

namespace Viro.Sandbox;

/// <summary>The platform's server and its sign-in service, on a loopback port, with play money.</summary>
public sealed class SandboxServer : IDisposable
{
    private readonly Socket _socket;
    private Database? _database;
    private WebServer? _web;
    /// <summary>
    /// Goes from 0 to 1 on the first Dispose; the atomic exchange lets just one caller do the
    /// clean-up.
    /// </summary>
    private int _disposed;

    private SandboxServer(SandboxOptions options, Socket socket)
    {
        _socket = socket;
        Folder = Path.GetFullPath(Path.Combine(options.DataFolder, "sandbox"));
        // LocalEndPoint holds the port really bound, so with Port = 0 this shows the one that the
        // system chose.
        Address = new Uri($"http://{socket.LocalEndPoint}/");
        // Must come last: Open reads the socket, the folder and the address on another thread.
        Ready = Task.Factory.StartNew(
            () => Open(options), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    /// <summary>Ends once requests are answered, or faults with a <see cref="SandboxException"/> and closes the port.</summary>
    public Task Ready { get; }

    public Uri Address { get; }

    public string ApiUrl => UrlOf(ApiRoutes.Prefix);

    public string AccountsUrl => UrlOf(SignInRoutes.AccountsPrefix);

    public string TokenUrl => UrlOf(SignInRoutes.TokenPrefix);

    internal string Folder { get; }

    /// <summary>Returns at once, already listening: connections queue while the server comes up on another thread.</summary>
    /// <exception cref="SandboxException">The port cannot be had.</exception>
    public static SandboxServer Start(SandboxOptions options) => new(options, Listen(options.Port));

    public void Dispose()
    {
        if (Interlocked.Exchange(ref _disposed, 1) == 1)
            return;

        // Waits for Open without rethrowing its failure, which is for whoever awaits Ready.
        Ready.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        Close();
    }

    private static Socket Listen(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
            socket.Listen();
            return socket;
        }
        catch (SocketException error)
        {
            // No SandboxServer exists yet to own the socket, so it is released here.
            socket.Dispose();
            throw new SandboxException($"The sandbox cannot listen on port {port}: {error.Message}", error);
        }
    }

    private void Open(SandboxOptions options)
    {
        try
        {
            CreateFolder();
            _database = Database.Open(Path.Combine(Folder, Database.FileName));
            _web = new WebServer(_socket);
            // Mapped before the server starts, so that queued connections find all the routes in
            // place.
            MapRoutes(_web.Routes, _database, options);
            _web.Start();
        }
        catch (Exception error)
        {
            Close();
            // A SandboxException keeps its own message; anything else is wrapped, with line breaks
            // turned into blanks to keep it to one line.
            throw error as SandboxException
                ?? new SandboxException($"The sandbox cannot start: {error.Message.ReplaceLineEndings(" ")}", error);
        }
    }

    private void CreateFolder()
    {
        // The overload that takes a Unix mode is not supported on Windows. Elsewhere the mode lets
        // only the owner in.
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(Folder);
        else
            Directory.CreateDirectory(Folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    private void MapRoutes(IEndpointRouteBuilder routes, Database database, SandboxOptions options)
    {
        var grants = new Grants(database, options.Clock);
        var identities = new Identities(database, grants, options);
        var outbox = new Outbox(Path.Combine(Folder, Outbox.FolderName), options);

        new SignInRoutes(database, identities, grants, outbox, Address).Map(routes);
        new MailPages(database, identities, grants).Map(routes);
        new ApiRoutes(database, identities, new RequestGate(grants, options), options.Clock, Address).Map(routes);
    }

    private void Close()
    {
        // The web server goes first, because its routes use the database.
        _web?.Dispose();
        _socket.Dispose();
        _database?.Dispose();
        (_web, _database) = (null, null);
    }

    private string UrlOf(string path) => new Uri(Address, path).AbsoluteUri;
}
