namespace Viro.Engine;

/// <summary>Decibels that are added to a mixer's groups, so that the player's own levels are kept. Other groups get 0.</summary>
public sealed class MixerSnapshot(AudioMixer mixer, Dictionary<MixerGroup, float> decibels)
{
    /// <summary>Fades from whatever is heard now, on unscaled time.</summary>
    public void TransitionTo(float seconds)
    {
        foreach (var group in mixer.Groups)
            group.FadeTo(decibels.GetValueOrDefault(group), seconds);
    }
}
