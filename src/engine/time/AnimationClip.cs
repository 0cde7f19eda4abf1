namespace Viro.Engine;

/// <summary>A named animation. <paramref name="Apply"/> poses its objects for a progress from 0 to 1.</summary>
public sealed record AnimationClip(string Name, float Duration, Action<float> Apply, bool Loop = false);
