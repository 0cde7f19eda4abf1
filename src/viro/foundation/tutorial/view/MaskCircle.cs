using SkiaSharp;

namespace VOXA.Shared.Tutorial;

/// <summary>
/// A round hole in a <see cref="StencilBackground"/>. It draws nothing, but being a graphic it has the renderer repaint
/// just the area where it was and where it is, rather than the whole background.
/// </summary>
public sealed class MaskCircle(SceneObject owner) : Graphic(owner)
{
    /// <summary>A hole that is wider than high has corners of at most this radius.</summary>
    public const float LargestCorner = 52;

    protected override void Draw(SKCanvas canvas, SKRect area, Color color) { }
}
