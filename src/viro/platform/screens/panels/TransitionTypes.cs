namespace VOXA.Platform;

/// <summary>The way a panel's content moves as it enters or leaves.</summary>
public enum TransitionTypes
{
    Immediate,
    Left,
    Right,
}
