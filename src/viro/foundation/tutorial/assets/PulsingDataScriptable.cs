namespace VOXA.Shared.Tutorial;

/// <summary>How the circle under a finger swells and fades during one pass.</summary>
public sealed record PulsingDataScriptable(
    PulsingDataScriptable.LoopType Type, Curve ScaleCurve, Curve AlphaCurve, float Duration)
{
    /// <summary>What follows a pass.</summary>
    public enum LoopType
    {
        None,
        PingPong,
        Repeat,
    }
}
