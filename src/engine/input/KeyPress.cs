namespace Viro.Engine;

/// <summary>A key going down. <paramref name="Command"/> is Control, or the Command key of a Mac.</summary>
public readonly record struct KeyPress(Key Key, bool Shift = false, bool Command = false, bool IsRepeat = false);
