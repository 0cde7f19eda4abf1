namespace VOXA.Platform;

/// <summary>A pill of colour that shines once its day has been claimed, while its camera's glow is on.</summary>
public sealed class GlowingFill : Component
{
    private readonly Glow _glow = new Glow(new SceneObject()) { CornerRadius = float.MaxValue, WaitsForCamera = true }.Hidden();
    private readonly Image _body = Kit.Image(RoundedBox.Pill);

    public GlowingFill() : base(new SceneObject()) => Owner.Add(_glow, _body);

    public bool IsShining => _glow.Owner.ActiveSelf;

    public void Paint(Color color)
    {
        _body.Color = color;
        _glow.Owner.SetActive(false);
    }

    public void Shine(Color color, float reach, float intensity)
    {
        (_body.Color, _glow.Color, _glow.Reach) = (color, color.WithAlpha(intensity), reach);
        _glow.Owner.SetActive(true);
    }
}
