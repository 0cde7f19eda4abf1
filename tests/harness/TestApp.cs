using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Viro.App;

namespace Viro.Tests.Harness;

/// <summary>
/// The app, headless, on a stepped clock, against the real sandbox. Use it inside <see cref="Fresh.Run"/>.
/// A logged exception or failed assertion fails the test.
/// </summary>
public sealed partial class TestApp : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private static readonly TimeSpan RealPatience = TimeSpan.FromSeconds(60);

    private readonly ViroApp _app;
    private readonly bool _ownsWorld;
    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly ConcurrentQueue<LogEntry> _failures = new();

    private TestApp(TestOptions options)
    {
        (World, _ownsWorld) = (options.World ?? new TestWorld(), options.World is null);
        Log.Written += Record;
        Clock.Provider = World.Clock;
        MainThread.Budget = TimeSpan.MaxValue;
        Application.Host = Host;
        Screen.Size = options.ScreenSize ?? Screen.Size;
        Network = new TestNetwork(Http.CreateHandler(), World.Clock);
        Http.CreateHandler = () => Network;

        var folder = World.DataFolder(options.Device);
        var settings = new Dictionary<string, string>(options.Settings) { ["Server:DigestSecret"] = TestWorld.DigestSecret };
        File.WriteAllText(Path.Combine(folder, "settings.json"), JsonSerializer.Serialize(settings));
        _app = new ViroApp(options.Flags(new LaunchOptions(folder) { Seed = options.Seed }));
        Settings.Current.UseSandbox(World.Sandbox.ApiUrl, World.Sandbox.AccountsUrl, World.Sandbox.TokenUrl);
        _app.SetStage();
        if (!options.Tutorials)
            SkipTutorials();
    }

    public TestWorld World { get; }

    public TestNetwork Network { get; }

    public TestHost Host { get; } = new();

    public DesktopPhone Phone => (DesktopPhone)Devices.Phone;

    public IReadOnlyList<LogEntry> Logged => [.. _log];

    /// <summary>The whole app, as a player finds it at its first frame.</summary>
    public static TestApp Launch(TestOptions? options = null) => Stage(options).Start();

    /// <summary>
    /// Settings, preferences and devices, but no game: for testing a part alone, or for arranging before <see cref="Start"/>.
    /// </summary>
    public static TestApp Stage(TestOptions? options = null) => new(options ?? new TestOptions());

    public TestApp Start()
    {
        _app.Start();
        Step();
        return this;
    }

    /// <summary>Puts a widget on a canvas of its own.</summary>
    public T Show<T>(T widget) where T : ISceneNode
    {
        Scene.Add(Kit.Canvas("Test", CanvasOrder.Platform).Add(widget));
        Step();
        return widget;
    }

    /// <summary>
    /// Runs frames. Each first waits for the requests in flight, so an answer takes no time unless it is delayed.
    /// </summary>
    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            AwaitBackgroundWork();
            World.Clock.Advance(TimeSpan.FromSeconds(seconds));
            AwaitBackgroundWork();
            while (World.Mails.TryDequeue(out var mail))
                _app.AnnounceMail(mail.To, mail.Subject, mail.Link);
            Application.RunFrame(seconds);
            if (_failures.TryDequeue(out var failure))
                Assert.Fail($"{failure.Text}\n{failure.StackTrace}");
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    public void WaitUntil(
        Func<bool> condition, float seconds = 15, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
                FailShowingScreen($"Waited in vain for {what}.");
            Step();
        }
    }

    /// <summary>Moves wall time on, with no frames in between.</summary>
    public void Skip(TimeSpan time)
    {
        AwaitBackgroundWork();
        World.Clock.Advance(time);
    }

    /// <summary>Minimises the window for a while and brings it back.</summary>
    public void Minimise(TimeSpan time)
    {
        Application.Pause(this);
        Skip(time);
        Step();
        Application.Resume(this);
        Step();
    }

    public void Dispose()
    {
        SpinWait.SpinUntil(IsQuiet, RealPatience);
        _renderer?.Dispose();
        Network.Dispose();
        _app.Dispose();
        if (_ownsWorld)
            World.Dispose();
    }

    private void FailShowingScreen(string message)
    {
        var picture = Screenshot($"failed/{Guid.NewGuid():N}");
        Assert.Fail($"{message} On screen ({picture}): {string.Join(" | ", ShownTexts)}");
    }

    private bool IsQuiet() => MainThread.Pending <= Network.Held;

    private void AwaitBackgroundWork() =>
        Assert.True(IsQuiet() || SpinWait.SpinUntil(IsQuiet, RealPatience), "Background work never ended.");

    private void Record(LogEntry entry)
    {
        _log.Enqueue(entry);
        if (entry.Level is LogLevel.Exception or LogLevel.Assert)
            _failures.Enqueue(entry);
    }
}
