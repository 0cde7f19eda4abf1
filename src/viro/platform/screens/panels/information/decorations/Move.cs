namespace VOXA.Platform.WhatHow;

/// <summary>Lets its object drift about its place, on a sine wave for each axis. A duration of 0 keeps that axis still.</summary>
public sealed class Move(SceneObject owner, Vector2 cycleDuration, Vector2 cycleAmplitude, Vector2 cycleOffset) : Component(owner)
{
    private Vector3 _intialLocalPosition;

    protected override void OnStarted() => _intialLocalPosition = Transform.LocalPosition;

    protected override void OnFrame() => Transform.LocalPosition = _intialLocalPosition + new Vector3(Offset(0), Offset(1), 0);

    private float Offset(int axis) =>
        cycleDuration[axis] > 0
            ? cycleAmplitude[axis] * MathF.Sin(MathF.Tau * (Time.Now + cycleOffset[axis]) / cycleDuration[axis])
            : 0;
}
