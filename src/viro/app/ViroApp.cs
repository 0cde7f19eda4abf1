using System.Security.Cryptography;
using VOXA.Platform;
using VOXA.Platform.DevelopmentTools;
using VOXA.Platform.FirebaseGameLoop;

namespace Viro.App;

/// <summary>The game as a host sees it: open it, start it, run frames, dispose of it.</summary>
public sealed class ViroApp : IDisposable
{
    public const string Title = "Viro";

    private readonly DataFolder _folder;
    private readonly LineFile _log;
    private readonly LineFile _analytics;
    private readonly CrashFile _crashes;

    /// <summary>Takes hold of the data folder and reads the settings and preferences.</summary>
    /// <exception cref="StartupException">One of them cannot be used.</exception>
    public ViroApp(LaunchOptions options)
    {
        Options = options;
        _folder = DataFolder.Open(options.DataFolder);
        _log = new LineFile(Path.Combine(_folder.Path, "logs", "viro.log"));
        Log.Written += WriteToLog;
        _analytics = new LineFile(Path.Combine(_folder.Path, "logs", "analytics.jsonl"));
        _crashes = new CrashFile(Path.Combine(_folder.Path, "logs", "crashes.jsonl"));

        (Application.Identifier, Application.Version, Application.DataPath) = ("com.voxa.viro", "1.0.0", _folder.Path);
        Settings.Current = Settings.Load(options);
        Preferences.Open(_folder.Path);
        Chance.Seed(options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue));
        Theme.Apply();
    }

    public LaunchOptions Options { get; }

    /// <summary>
    /// Sets up the desktop forms of the phone and the outside services, and the backdrop that all screens stand on.
    /// </summary>
    public void SetStage()
    {
        Devices.Phone = new DesktopPhone(Settings.Current.SandboxAddress);
        Devices.SignIn = new RestSignInService(Settings.Current.SignIn);
        Devices.GoogleSignIn = new GoogleAccountChooser();
        Devices.PushMessaging = new LocalPushMessaging();
        Devices.Ads = new HouseAds();
        Devices.Verification = new LocalVerification();
        Devices.Analytics = new LocalAnalytics("events", _analytics);
        Devices.GameAnalytics = new LocalAnalytics("funnels", _analytics);
        Devices.CrashReporter = _crashes;
        StandInWords.Lookup = Localization.Get;

        Scene.Add(Kit.Canvas("Backdrop", CanvasOrder.Backdrop).Add(Kit.Backdrop()));
        if (Settings.Current.IsSandboxServer)
            Scene.Add(Kit.Canvas("Sandbox line", CanvasOrder.SandboxLine).Add(Kit.Caption("sandbox_line").Bottom(32, 48)));
    }

    /// <summary>Brings the game onto the stage.</summary>
    public void Start()
    {
        var scene = Scene.Add(Options.PlatformOnly ? new PlatformOnly(new SceneObject()).Owner : GameScene.Build());
        Scene.Add(new FirebaseGameLoopTest(new SceneObject(), Options.TestLoop, new FirebaseGameLoopReferences(scene)));
        if (Options.DevTools)
            Scene.Add(new DevelopmentTools(new SceneObject(), Scene.Find<CameraManager>()));
    }

    /// <summary>Tells the player of a mail that the sandbox would have sent. Any thread may call it.</summary>
    public void AnnounceMail(string to, string subject, Uri link) => MainThread.Post(() => MailNotice.Show(to, subject, link));

    public void Dispose()
    {
        Preferences.Close();
        Log.Written -= WriteToLog;
        _log.Flush();
        _analytics.Flush();
        _crashes.Dispose();
        _folder.Dispose();
    }

    private void WriteToLog(LogEntry entry) =>
        _log.Append($"{Clock.UtcNow:O} {entry.Level} {(entry.Level == LogLevel.Exception ? entry.StackTrace : entry.Text)}");
}
