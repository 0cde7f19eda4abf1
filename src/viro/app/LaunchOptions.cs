namespace Viro.App;

/// <summary>How the game was started: what a launch intent says on a phone.</summary>
public sealed record LaunchOptions(string DataFolder)
{
    public string? SettingsFile { get; init; }

    /// <summary>None: another game every time.</summary>
    public int? Seed { get; init; }

    public bool DevTools { get; init; }

    public bool PlatformOnly { get; init; }

    /// <summary>The scenario of the automated test loop, if it is to run.</summary>
    public int? TestLoop { get; init; }
}
