namespace Viro.Sandbox;

/// <summary>A mail that the sandbox put in its outbox, with the link that the player is asked to open.</summary>
public sealed record SandboxMail(string To, string Subject, Uri Link);
