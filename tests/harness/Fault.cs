using System.Net;

namespace Viro.Tests.Harness;

/// <summary>What the test's network does to a request.</summary>
public sealed record Fault
{
    /// <summary>The connection is refused.</summary>
    public static readonly Fault Dead = new() { Drops = true };

    /// <summary>Nothing comes back, until the app gives up.</summary>
    public static readonly Fault Stalled = Delayed(3600) with { Drops = true };

    public static readonly Fault Garbled = Answer(200, "{\"id\":7,\"ema");

    /// <summary>Seconds on the stepped clock before the request goes on.</summary>
    public float Delay { get; init; }

    public bool Drops { get; init; }

    /// <summary>Answers in the server's place.</summary>
    public (HttpStatusCode Status, string Body)? Substitute { get; init; }

    /// <summary>Where a substitute answer sends the app.</summary>
    public string? Location { get; init; }

    /// <summary>Changes the body of the server's own answer.</summary>
    public Func<string, string>? Rewrite { get; init; }

    public static Fault Delayed(float seconds) => new() { Delay = seconds };

    public static Fault Answer(int status, string body = "") => new() { Substitute = ((HttpStatusCode)status, body) };

    /// <summary>Sends the app on to another address, which may be relative.</summary>
    public static Fault Redirect(string to) => Answer(302) with { Location = to };

    public static Fault Rewritten(Func<string, string> rewrite) => new() { Rewrite = rewrite };
}
