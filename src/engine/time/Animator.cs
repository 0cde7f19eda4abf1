namespace Viro.Engine;

/// <summary>Plays one of its clips at a time, on scaled time.</summary>
public sealed class Animator(SceneObject owner, params AnimationClip[] clips) : Component(owner)
{
    public AnimationClip? Current { get; private set; }

    /// <summary>How far the current clip has played; it counts on past 1 when the clip loops.</summary>
    public float NormalizedTime { get; private set; }

    public float Speed { get; set; } = 1;

    public void Play(string name, float normalizedTime = 0)
    {
        Current = clips.First(clip => clip.Name == name);
        Pose(Current, normalizedTime);
    }

    public void Stop() => Current = null;

    protected override void OnFrame()
    {
        if (Current is not { } clip || (!clip.Loop && NormalizedTime >= 1))
            return;
        var before = NormalizedTime;
        Pose(clip, before + (Time.DeltaTime * Speed / clip.Duration));
        for (var i = 0; i < clip.Events.Count; i++)
        {
            var (progress, raise) = clip.Events[i];
            if (progress <= NormalizedTime && (progress > before || before == 0))
                raise();
        }
    }

    private void Pose(AnimationClip clip, float time)
    {
        NormalizedTime = clip.Loop ? time : Maths.Clamp01(time);
        clip.Apply(clip.Loop ? time - MathF.Floor(time) : NormalizedTime);
    }
}
