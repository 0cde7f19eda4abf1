namespace VOXA.Shared.Tutorial;

/// <summary>What a finger does at one point of its gesture.</summary>
public sealed record FingerActionDataScriptable(FingerDataScriptable[] Fingers, PulsingDataScriptable PulsingData)
{
    /// <summary>The pulse starts over with every pose.</summary>
    public bool IsPulsing { get; init; } = true;

    /// <summary>Without <see cref="IsPulsing"/>: one pulse for each press, as long as the press.</summary>
    public bool AutoPulsingWhenFingerDown { get; init; } = true;

    public bool IsLoopFinger { get; init; } = true;

    /// <summary>How long the finger stays at the point; by default, as long as its poses take.</summary>
    public float TotalDuration { get; init; } = Fingers.Sum(pose => pose.Time);
}
