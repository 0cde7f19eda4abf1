/*
 * Paints the dimming as one path: a rectangle over the whole area, from which the outline of each
 * active child of holes is subtracted. Draw collects the cuts and Outline converts a hole from
 * world space to canvas space. The holes are read anew at each Draw, and while HasHoles is false
 * the rectangle stays whole.
 */
using SkiaSharp;

namespace VOXA.Shared.Tutorial;

/// <summary>Dims the screen, except inside the <see cref="MaskCircle"/> children of <paramref name="holes"/>.</summary>
public sealed class StencilBackground(SceneObject owner, SceneObject holes) : Graphic(owner)
{
    public bool HasHoles { get; set => Repaint(ref field, value); } = true;

    /// <summary>One shape with the holes taken out, which fills in half the time that clipping them out takes.</summary>
    protected override void Draw(SKCanvas canvas, SKRect area, Color color)
    {
        using var whole = new SKPathBuilder();
        whole.AddRect(area);
        var dimmed = whole.Detach();
        foreach (var hole in holes.Children.Where(hole => HasHoles && hole.IsActive))
        {
            using var shape = Outline(hole.Transform);
            using var outline = new SKPathBuilder();
            outline.AddRoundRect(shape);
            using var cut = outline.Detach();
            // Op returns null when the subtraction fails. The path so far is then kept, so one bad
            // hole costs itself and not the dimming.
            var rest = dimmed.Op(cut, SKPathOp.Difference);
            if (rest is null)
                continue;
            dimmed.Dispose();
            dimmed = rest;
        }
        canvas.DrawPath(dimmed, Brush.Fill(color));
        dimmed.Dispose();
    }

    private SKRoundRect Outline(RectTransform hole)
    {
        var centre = Transform.ToLocal(hole.WorldRect.Center);
        // Local y grows upwards and canvas y downwards, so y is measured from the top edge. In a
        // rect from (-100, -200) to (100, 200), a centre of (0, 150) becomes (100, 50).
        var (x, y) = (centre.X - Transform.Rect.Min.X, Transform.Rect.Max.Y - centre.Y);
        var half = hole.Size * hole.LocalScale.X / 2;
        // Equal sides give a circle. A 200 by 80 hole gets radius 40, and a 300 by 160 one is held
        // to 52.
        var radius = half.X == half.Y ? half.X : Math.Min(half.Y, MaskCircle.LargestCorner);
        return new SKRoundRect(new SKRect(x - half.X, y - half.Y, x + half.X, y + half.Y), radius);
    }
}
