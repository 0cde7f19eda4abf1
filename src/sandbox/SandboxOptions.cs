namespace Viro.Sandbox;

/// <summary>How a sandbox server is to run.</summary>
/// <param name="DataFolder">The game's data folder; the sandbox keeps everything in <c>sandbox/</c> inside it.</param>
/// <param name="DigestSecret">The secret with which clients sign their requests.</param>
public sealed record SandboxOptions(string DataFolder, string DigestSecret)
{
    /// <summary>The loopback port; 0 takes any free one.</summary>
    public int Port { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Told of each mail once it lies in the outbox. Called on a server thread.</summary>
    public Action<SandboxMail>? MailSent { get; init; }

    /// <summary>The PBKDF2 cost of passwords set from now on. Each stored password remembers its own.</summary>
    public int PasswordIterations { get; init; } = 220_000;
}
