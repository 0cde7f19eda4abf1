/*
 * Passes a wave through the network one dot at a time. Pulse marks the dot with the wave's number,
 * sets it growing and schedules the same wave on one random neighbour, while OnFrame moves the
 * scale towards its target. Dots must be connected first, and reset before waves are numbered
 * afresh.
 */
namespace VOXA.Platform.WhatHow;

/// <summary>A node of the network picture. It swells when a wave reaches it, and passes the wave to one neighbour.</summary>
public sealed class Dot(SceneObject owner) : Component(owner)
{
    private readonly List<Dot> _connectedDots = [];
    private UISettings _settings = UISettings.Shared;
    private float _scale;
    private float _targetScale;

    /// <summary>The last wave that the dot took part in.</summary>
    public int PulseIndex { get; private set; }

    public void Connect(Dot other)
    {
        _connectedDots.Add(other);
        other._connectedDots.Add(this);
    }

    public void Initialize(UISettings settings)
    {
        _settings = settings;
        Reset();
    }

    public void Reset()
    {
        PulseIndex = 0;
        _scale = _targetScale = _settings.LimitsDotScale.X;
        Transform.LocalScale = new Vector3(_scale);
    }

    public void Pulse(int pulseIndex)
    {
        // A dot takes each wave once: after wave 5 it drops 4 and 5 but takes 6.
        if (PulseIndex >= pulseIndex)
            return;
        (PulseIndex, _targetScale) = (pulseIndex, _settings.LimitsDotScale.Y);
        // The wave ends here if all neighbours have seen it or a later one.
        if (_connectedDots.FindAll(dot => dot.PulseIndex < pulseIndex) is not { Count: > 0 } targets)
            return;
        var next = targets[Chance.Range(0, targets.Count)];
        StartRoutine(DelayedPulse(
            next, Vector3.Distance(Transform.Position, next.Transform.Position) * _settings.PulseDelayScale, pulseIndex));
    }

    protected override void OnFrame()
    {
        var speed = _scale < _targetScale ? _settings.DotSpeedGrow : _settings.DotSpeedShrink;
        _scale = Maths.MoveTowards(_scale, _targetScale, speed * Time.DeltaTime);
        // At its peak the dot turns back towards the resting scale; once at rest, this sets the
        // same target again.
        if (_scale == _targetScale)
            _targetScale = _settings.LimitsDotScale.X;
        Transform.LocalScale = new Vector3(_scale);
    }

    private static IEnumerator<Wait> DelayedPulse(Dot dot, float delay, int pulseIndex)
    {
        yield return Wait.Seconds(delay);
        dot.Pulse(pulseIndex);
    }
}
