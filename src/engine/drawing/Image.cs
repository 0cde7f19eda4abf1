namespace Viro.Engine;

/// <summary>Shows a sprite, in its proportions, or a plain rectangle without one.</summary>
public sealed class Image(SceneObject owner) : Graphic(owner)
{
    private Baked? _baked;

    /// <summary>The pixels of the sprite shown before, for an image that goes back and forth between two.</summary>
    private Baked? _bakedBefore;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (!Repaint(ref field, value))
                return;
            if (_bakedBefore is not null && _bakedBefore.Source == value)
            {
                (_baked, _bakedBefore) = (_bakedBefore, _baked);
                return;
            }
            _bakedBefore?.Dispose();
            (_bakedBefore, _baked) = (_baked, value is { IsWorthBaking: true } ? new Baked(value) : null);
        }
    }

    /// <summary>How much of the image shows, from its left edge: 0 to 1.</summary>
    public float FillAmount { get; set => Repaint(ref field, Maths.Clamp01(value)); } = 1;

    internal override bool IsSolid => FillAmount >= 1 && Sprite is null or VerticalGradient { IsOpaque: true };

    protected internal override void Draw(SKCanvas canvas, SKRect area, Color color)
    {
        if (FillAmount < 1)
            canvas.ClipRect(area with { Right = area.Width * FillAmount });
        if (Sprite is null)
            canvas.DrawRect(area, Brush.Fill(color));
        else
            ((Sprite?)_baked ?? Sprite).Draw(
                canvas, Sprite.Size == Vector2.Zero ? area : area.AspectFit(new SKSize(Sprite.Size.X, Sprite.Size.Y)), color);
    }
}
