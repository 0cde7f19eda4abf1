namespace VOXA.Shared.Tutorial;

/// <summary>The pose of a tutorial finger.</summary>
public enum FingerInput
{
    None,
    Up,
    Down,
}
