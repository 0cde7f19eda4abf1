/*
 * Hides the inactive fills at the start, then counts frame time up to a random target, swaps one
 * random pair and starts over. The number of shown cells stays the same, since each swap shows one
 * and hides one.
 */
namespace VOXA.Platform.WhatHow;

/// <summary>A block whose filled cells trade places with empty ones at random intervals.</summary>
public sealed class BlockStack(SceneObject owner, Image[] imagesFillActive, Image[] imagesFillInactive, Vector2 limitsInterval)
    : Component(owner)
{
    private float _elapsedTime;
    private float _targetTime;

    public void SwapFills()
    {
        // These refs point into the arrays, so the exchange moves the images between the two
        // lists; afterwards shown names the cell that had been hidden.
        ref var shown = ref imagesFillActive[Chance.Range(0, imagesFillActive.Length)];
        ref var hidden = ref imagesFillInactive[Chance.Range(0, imagesFillInactive.Length)];
        (shown, hidden) = (hidden, shown);
        (shown.Enabled, hidden.Enabled) = (true, false);
    }

    protected override void OnStarted()
    {
        Array.ForEach(imagesFillInactive, fill => fill.Enabled = false);
        StartInterval();
    }

    protected override void OnFrame()
    {
        if ((_elapsedTime += Time.DeltaTime) < _targetTime)
            return;
        StartInterval();
        SwapFills();
    }

    private void StartInterval() => (_elapsedTime, _targetTime) = (0, Chance.Range(limitsInterval.X, limitsInterval.Y));
}
