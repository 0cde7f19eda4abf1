namespace Viro.Sandbox;

/// <summary>Why the sandbox could not start, in one line fit to show to the player.</summary>
public sealed class SandboxException(string message, Exception? cause = null) : Exception(message, cause);
