namespace Viro.Engine;

/// <summary>A named animation. <paramref name="Apply"/> poses its objects for a progress from 0 to 1.</summary>
public sealed record AnimationClip(string Name, float Duration, Action<float> Apply, bool Loop = false)
{
    /// <summary>Each is raised when playing, not jumping, takes the clip to or past its progress for the first time.</summary>
    public IReadOnlyList<(float Progress, Action Raise)> Events { get; init; } = [];
}
