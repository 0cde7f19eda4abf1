using Viro.App;

namespace Viro.Tests.Harness;

/// <summary>How a test's app is set up.</summary>
public sealed record TestOptions
{
    public const string DefaultEmail = "player@example.com";

    /// <summary>None: the app gets a world of its own.</summary>
    public TestWorld? World { get; init; }

    /// <summary>Apps on different devices of one world share the sandbox but not the data folder.</summary>
    public string Device { get; init; } = "phone";

    /// <summary>The address of the member that <see cref="TestApp.SignedIn"/> makes.</summary>
    public string Email { get; init; } = DefaultEmail;

    /// <summary>Whether that member has verified the address.</summary>
    public bool Verified { get; init; } = true;

    public int Seed { get; init; } = 1;

    /// <summary>Off, the player has been through every tutorial already.</summary>
    public bool Tutorials { get; init; }

    public Vector2? ScreenSize { get; init; }

    /// <summary>Settings by their keys, such as "Log:Debug".</summary>
    public Dictionary<string, string> Settings { get; init; } = [];

    public Func<LaunchOptions, LaunchOptions> Flags { get; init; } = flags => flags;
}
