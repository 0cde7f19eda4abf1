using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using Viro.Sandbox;

namespace Viro.Tests.Harness;

/// <summary>
/// What outlives one run of the app: the disk, the clock and the sandbox. Make it outside <see cref="Fresh.Run"/> to restart.
/// </summary>
public sealed class TestWorld : IDisposable
{
    public const string DigestSecret = "test-digest-secret";

    private readonly Lazy<SandboxServer> _sandbox;

    public TestWorld() => _sandbox = new(() => SandboxServer.Start(
        new SandboxOptions(Folder, DigestSecret) { Clock = Clock, PasswordIterations = 1, MailSent = Mails.Enqueue }));

    public string Folder { get; } = Directory.CreateTempSubdirectory("viro-test-").FullName;

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2027, 3, 4, 12, 0, 0, TimeSpan.Zero));

    /// <summary>Mails that no running app has been told of yet.</summary>
    public ConcurrentQueue<SandboxMail> Mails { get; } = new();

    public SandboxServer Sandbox => _sandbox.Value;

    public string DataFolder(string device = "phone") => Directory.CreateDirectory(Path.Combine(Folder, device)).FullName;

    public void Dispose()
    {
        if (_sandbox.IsValueCreated)
            Sandbox.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
