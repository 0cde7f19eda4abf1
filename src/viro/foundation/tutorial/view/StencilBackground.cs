using SkiaSharp;

namespace VOXA.Shared.Tutorial;

/// <summary>Dims the screen, except inside the <see cref="MaskCircle"/> children of <paramref name="holes"/>.</summary>
public sealed class StencilBackground(SceneObject owner, SceneObject holes) : Graphic(owner)
{
    public bool HasHoles { get; set => Repaint(ref field, value); } = true;

    protected override void Draw(SKCanvas canvas, SKRect area, Color color)
    {
        foreach (var hole in holes.Children.Where(hole => HasHoles && hole.IsActive))
            CutOut(canvas, hole.Transform);
        canvas.DrawRect(area, Brush.Fill(color));
    }

    private void CutOut(SKCanvas canvas, RectTransform hole)
    {
        var centre = Transform.ToLocal(hole.WorldRect.Center);
        var (x, y) = (centre.X - Transform.Rect.Min.X, Transform.Rect.Max.Y - centre.Y);
        var half = hole.Size * hole.LocalScale.X / 2;
        var radius = half.X == half.Y ? half.X : Math.Min(half.Y, MaskCircle.LargestCorner);
        using var outline = new SKRoundRect(new SKRect(x - half.X, y - half.Y, x + half.X, y + half.Y), radius);
        canvas.ClipRoundRect(outline, SKClipOperation.Difference, antialias: true);
    }
}
