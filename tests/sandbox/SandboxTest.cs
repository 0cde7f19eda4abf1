/*
 * Starts a sandbox server for each test on a fresh temporary folder, with a fake clock and a queue
 * that collects the mails sent. Tests reach the server through Guest and Player, move Clock by
 * hand, and call Restart to change files while nothing runs.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using Viro.Sandbox;

namespace Viro.Tests.Sandbox;

/// <summary>Gives each test a sandbox of its own, on a clock that stands at noon until the test moves it.</summary>
public abstract class SandboxTest : IDisposable
{
    protected const string Secret = "a secret for tests";

    /// <summary>
    /// Property initializers run before this body, so the folder, clock and queue exist when Start
    /// reads them.
    /// </summary>
    protected SandboxTest() => Server = Start();

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("viro-sandbox-").FullName;

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 3, 14, 12, 0, 0, TimeSpan.Zero));

    protected ConcurrentQueue<SandboxMail> Mails { get; } = new();

    protected SandboxServer Server { get; private set; }

    public void Dispose()
    {
        // The server goes first because its database lies in the folder. A test may have disposed
        // it already, so a second call must do no harm.
        Server.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected SandboxClient Guest() => new(Server, Secret, Clock);

    protected SandboxClient Player(string name = "ada", bool verified = false) =>
        Guest().CreateAccount($"{name}@example.com", verified: verified);

    /// <summary>
    /// Folder, clock and mails carry over. Clients made earlier were given the previous server.
    /// </summary>
    protected void Restart(Action? whileStopped = null)
    {
        Server.Dispose();
        whileStopped?.Invoke();
        Server = Start();
    }

    private SandboxServer Start() => SandboxServer.Start(
        new SandboxOptions(DataFolder, Secret) { Clock = Clock, MailSent = Mails.Enqueue, PasswordIterations = 1 });
}
