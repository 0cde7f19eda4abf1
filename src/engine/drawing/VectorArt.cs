namespace Viro.Engine;

/// <summary>A drawing made of shapes, back to front, in a box with its origin top left. Paths are in SVG notation.</summary>
public sealed class VectorArt(float width, float height) : Sprite
{
    private readonly List<Action<SKCanvas, Color>> _shapes = [];

    public override Vector2 Size => new(width, height);

    public override bool IsWorthBaking => true;

    public VectorArt Fill(string path, Color color)
    {
        var outline = Parse(path);
        return Shape((canvas, tint) => canvas.DrawPath(outline, Brush.Fill(color * tint)));
    }

    public VectorArt Stroke(string path, Color color, float lineWidth)
    {
        var line = Parse(path);
        return Shape((canvas, tint) => canvas.DrawPath(line, Brush.Stroke(color * tint, lineWidth)));
    }

    public VectorArt Circle(float x, float y, float radius, Color color) =>
        Shape((canvas, tint) => canvas.DrawCircle(x, y, radius, Brush.Fill(color * tint)));

    public VectorArt Ring(float x, float y, float radius, Color color, float lineWidth) =>
        Shape((canvas, tint) => canvas.DrawCircle(x, y, radius, Brush.Stroke(color * tint, lineWidth)));

    public VectorArt Box(float x, float y, float boxWidth, float boxHeight, float radius, Color color) =>
        Place(new RoundedBox(radius), x, y, boxWidth, boxHeight, color);

    /// <summary>A soft light that fades from the colour at its centre to nothing at its rim.</summary>
    public VectorArt Halo(float x, float y, float radius, Color color) => Shape((canvas, tint) =>
    {
        // Rings of faint colour add up to the same light as a shader, at a fraction of its cost.
        var rings = Math.Clamp((int)(color.A * 80), 8, 24);
        var step = 1 - MathF.Pow(1 - Math.Min(color.A, 0.99f), 1f / rings);
        for (var ring = 0; ring < rings; ring++)
        {
            var inner = radius * (1 - MathF.Pow((float)ring / rings, 0.8f));
            var paint = Brush.Fill(color.WithAlpha(step) * tint);
            paint.IsAntialias = false;
            canvas.DrawCircle(x, y, inner, paint);
        }
    });

    /// <summary>
    /// A few digits or Latin letters, centred on the point. Words that a player reads belong in a <see cref="Text"/>.
    /// </summary>
    public VectorArt Letters(string letters, float x, float y, float size, Color color)
    {
        // As outlines, made when first drawn: as text they would be looked up again at every size they are shown at.
        SKPath? outline = null;
        return Shape((canvas, tint) =>
        {
            if (outline is null)
            {
                using var font = Fonts.Primary(FontWeight.ExtraBold).AtSize(size);
                var origin = new SKPoint(x - (font.MeasureText(letters) / 2), y + (size * Fonts.CapHeight / 2));
                outline = font.GetTextPath(letters, origin);
            }
            canvas.DrawPath(outline, Brush.Fill(color * tint));
        });
    }

    /// <summary>Another sprite as a part of this one, turned clockwise by <paramref name="degrees"/>.</summary>
    public VectorArt Place(
        Sprite sprite, float x, float y, float boxWidth, float boxHeight, Color? color = null, float degrees = 0) =>
        Shape((canvas, tint) =>
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.RotateDegrees(degrees, x + (boxWidth / 2), y + (boxHeight / 2));
            sprite.Draw(canvas, SKRect.Create(x, y, boxWidth, boxHeight), (color ?? Color.White) * tint);
        });

    /// <summary>Any other shape. It gets the tint to multiply its colours by.</summary>
    public VectorArt Shape(Action<SKCanvas, Color> draw)
    {
        _shapes.Add(draw);
        return this;
    }

    public override void Draw(SKCanvas canvas, SKRect area, Color tint)
    {
        // Shapes that overlap fade as one, so that the lower ones do not show through.
        var fadesAsOne = tint.A < 1 && _shapes.Count > 1;
        var saved = fadesAsOne ? canvas.SaveLayer(area, Brush.Fill(tint)) : canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / width, area.Height / height);
        foreach (var shape in _shapes)
            shape(canvas, fadesAsOne ? tint.WithAlpha(1) : tint);
        canvas.RestoreToCount(saved);
    }

    private static SKPath Parse(string path) => SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Not a path: {path}");
}
