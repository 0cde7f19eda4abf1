namespace Viro.Engine;

/// <summary>A finger on the screen: here, the left mouse button.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position);
