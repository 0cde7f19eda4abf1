using System.Diagnostics;
using System.Runtime.InteropServices;
using Viro.App;
using Viro.Content;
using Viro.Sandbox;
using VOXA;
using VOXA.Platform.FirebaseGameLoop;

namespace Viro.Desktop;

/// <summary>Runs the game in a window, with its sandbox, until it quits.</summary>
public static class DesktopGame
{
    private static readonly TimeSpan MinimisedFrame = TimeSpan.FromSeconds(0.5);

    /// <summary>A screen that has drawn nothing for this many frames runs at the resting rate until it changes.</summary>
    private const int FramesToRest = 30;

    /// <summary>While still, frames come half as often, and any event brings the next one at once.</summary>
    private static readonly TimeSpan RestingFrame = TimeSpan.FromSeconds(1.0 / 30);

    /// <param name="afterFrame">Told how long each frame's work took, and whether it drew.</param>
    /// <returns>The exit code.</returns>
    public static int Run(LaunchOptions options, Action<TimeSpan, bool>? afterFrame = null)
    {
        Allocator.ShareArenas();
        Fonts.Preload();
        Localization.Preload();
        Encryption.Preload();

        // The game is opened and built while the window is made. The window shows only once both have succeeded.
        var opening = Task.Run(() => Open(options));
        using var window = new Window(ViroApp.Title, Art.AppIcon);
        var (openedApp, openedSandbox) = opening.GetAwaiter().GetResult();
        using var app = openedApp;
        using var sandbox = openedSandbox;
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        window.Appear();
        using var speaker = new Speaker();
        var events = new WindowEvents(window);
        Application.Host = window;
        Application.TargetFrameRate = window.RefreshRate;

        var lastStart = Stopwatch.GetTimestamp();
        var stillFrames = 0;
        while (Application.ExitCode is null)
        {
            var start = Stopwatch.GetTimestamp();
            var drew = false;
            events.Pump();
            Application.RunFrame((float)Stopwatch.GetElapsedTime(lastStart, start).TotalSeconds, () => drew = window.Present());
            speaker.Feed();
            afterFrame?.Invoke(Stopwatch.GetElapsedTime(start), drew);
            if (sandbox?.Ready.Exception?.InnerException is { } failure)
                throw new StartupException(failure.Message);

            lastStart = start;
            stillFrames = drew ? 0 : stillFrames + 1;

            // Once the screen has come to rest, what its drawing freed goes back to the system, as no frame waits for it.
            if (stillFrames == FramesToRest)
                Allocator.GiveBack();

            if (window.IsMinimised)
                WindowEvents.WaitForOne(MinimisedFrame);
            else if (stillFrames >= FramesToRest)
                WindowEvents.WaitForOne(RestingFrame - Stopwatch.GetElapsedTime(start));
            else
                Window.Sleep(TimeSpan.FromSeconds(1.0 / Application.TargetFrameRate) - Stopwatch.GetElapsedTime(start));
        }
        if (FirebaseGameLoopTest.Failure is { } reason)
            Console.Error.WriteLine($"viro: {reason}");
        return Application.ExitCode.Value;
    }

    /// <summary>Reads the data folder, starts the sandbox if the settings want it, and builds the scene.</summary>
    private static (ViroApp App, SandboxServer? Sandbox) Open(LaunchOptions options)
    {
        var app = new ViroApp(options);
        SandboxServer? sandbox = null;
        try
        {
            sandbox = Settings.Current.NeedsSandbox ? StartSandbox(app) : null;
            app.SetStage();
            app.Start();
            return (app, sandbox);
        }
        catch
        {
            sandbox?.Dispose();
            app.Dispose();
            throw;
        }
    }

    private static SandboxServer StartSandbox(ViroApp app)
    {
        var sandbox = SandboxServer.Start(new SandboxOptions(Application.DataPath, Settings.Current.DigestSecret)
        {
            MailSent = mail => app.AnnounceMail(mail.To, mail.Subject, mail.Link),
        });
        Settings.Current.UseSandbox(sandbox.ApiUrl, sandbox.AccountsUrl, sandbox.TokenUrl);
        return sandbox;
    }

    private static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Application.Quit();
    }
}
