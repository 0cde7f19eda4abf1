namespace VOXA.Shared.Tutorial;

/// <summary>Which taps perform a gesture. Whatever the type, a condition given by the caller performs it too.</summary>
public enum TriggerType
{
    None,
    Time,
    Click,
    DoubleClick,

    /// <summary>Meant for a condition; a tap counts only if the gesture has an area.</summary>
    Custom,
}
