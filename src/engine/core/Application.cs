namespace Viro.Engine;

/// <summary>The running program: its host, its frame, and whether it is paused.</summary>
public static class Application
{
    private static readonly HashSet<object> PauseReasons = [];

    public static IHost Host
    {
        get => field ?? throw new InvalidOperationException("The application has no host yet.");
        set;
    }

    public static string Identifier { get; set; } = "";

    public static string Version { get; set; } = "";

    /// <summary>The folder for everything that outlives the process.</summary>
    public static string DataPath { get; set; } = "";

    /// <summary>Frames a second that the host aims for.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>While paused, only the system layer runs and takes input.</summary>
    public static bool IsPaused => PauseReasons.Count > 0;

    /// <summary>Set once the program has asked to end.</summary>
    public static int? ExitCode { get; private set; }

    public static void Quit(int exitCode = 0) => ExitCode ??= exitCode;

    /// <summary>Pauses the app until every reason given has been taken back with <see cref="Resume"/>.</summary>
    public static void Pause(object reason)
    {
        if (PauseReasons.Add(reason) && PauseReasons.Count == 1)
            Scene.AnnouncePause(true);
    }

    public static void Resume(object reason)
    {
        if (PauseReasons.Remove(reason) && !IsPaused)
            Scene.AnnouncePause(false);
    }

    /// <summary>Runs one frame. The host draws in <paramref name="draw"/>, if it draws at all.</summary>
    public static void RunFrame(float seconds, Action? draw = null)
    {
        Time.Advance(seconds);
        Input.Process();
        if (!IsPaused)
            MainThread.RunPosted();
        Scene.RunStartHooks();
        Scene.RunFrameHooks();
        Routine.ResumeAll(endOfFrame: false);
        Scene.RunLateHooks();
        Layout.UpdateScene();
        AudioOutput.Advance(Time.UnscaledDeltaTime);
        draw?.Invoke();
        Routine.ResumeAll(endOfFrame: true);
        Scene.FinishDestruction();
    }
}
