namespace Viro.Engine;

/// <summary>A master group with groups that feed it, and the names under which their settings are exposed.</summary>
public sealed class AudioMixer
{
    private readonly List<MixerGroup> _groups = [new("Master")];
    private readonly Dictionary<string, (Func<float> Get, Action<float> Set)> _parameters = [];

    public MixerGroup Master => _groups[0];

    public IReadOnlyList<MixerGroup> Groups => _groups;

    public MixerGroup AddGroup(string name)
    {
        _groups.Add(new MixerGroup(name) { Output = Master });
        return _groups[^1];
    }

    public MixerGroup? FindGroup(string name) => _groups.Find(group => group.Name == name);

    /// <summary>Makes a group's level, in decibels, and its pitch parameters of this mixer.</summary>
    public void Expose(MixerGroup group, string volumeName, string pitchName)
    {
        _parameters[volumeName] = (() => group.Decibels, value => group.Decibels = value);
        _parameters[pitchName] = (() => group.Pitch, value => group.Pitch = value);
    }

    /// <summary>None if no such parameter is exposed.</summary>
    public float? GetParameter(string name) => _parameters.TryGetValue(name, out var parameter) ? parameter.Get() : null;

    /// <summary>A parameter that is not exposed is ignored.</summary>
    public void SetParameter(string name, float value) => _parameters.GetValueOrDefault(name).Set?.Invoke(value);
}
