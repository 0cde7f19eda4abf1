namespace Viro.Device;

/// <summary>A plain text on its way to another app, which may use the title and the subject or not.</summary>
public sealed record SharedText(string Title, string Subject, string Text);
