namespace VOXA.Platform;

/// <summary>The line that shows the handle its way. What the handle has passed is gone.</summary>
public sealed class ClaimUILine : Component
{
    private readonly float _lineStartHeight;

    public ClaimUILine(float height) : base(Kit.Image(RoundedBox.Pill).In(Theme.Link.WithAlpha(0.35f)).Size(8, height).Owner) =>
        _lineStartHeight = height;

    public void UpdateLine(float percent) => Transform.Height = _lineStartHeight * (1 - Maths.Clamp01(percent));
}
