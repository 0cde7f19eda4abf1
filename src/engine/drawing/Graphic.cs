namespace Viro.Engine;

/// <summary>A component that draws in its object's rectangle, under the object's children.</summary>
public abstract class Graphic(SceneObject owner) : Component(owner)
{
    private Routine? _tinting;

    public Color Color { get; set => Repaint(ref field, value); } = Color.White;

    /// <summary>Multiplies <see cref="Color"/>, so that a button can show its state without losing its colour.</summary>
    public Color Tint { get; set => Repaint(ref field, value); } = Color.White;

    public Material? Material { get; set => Repaint(ref field, value); }

    /// <summary>Whether the pointer hits this graphic, even a clear one, and so nothing under it.</summary>
    public bool CatchesPointer { get; set; }

    internal int Version { get; private set; }

    /// <summary>Whether, in an opaque colour, it hides all that lies under its rectangle.</summary>
    internal virtual bool IsSolid => false;

    /// <summary>Fades <see cref="Tint"/> on unscaled time.</summary>
    public void FadeTint(Color target, float seconds)
    {
        var from = Tint;
        _tinting?.Stop();
        if (from == target || !Owner.IsActive)
            Tint = target;
        else
            _tinting = StartRoutine(Tween.Over(seconds, Curve.Linear, t => Tint = Color.Lerp(from, target, t), unscaled: true));
    }

    /// <summary>Draws in the colour given, which includes all fades. The area's origin is top left, and y runs down.</summary>
    protected internal abstract void Draw(SKCanvas canvas, SKRect area, Color color);

    /// <summary>All that <see cref="Draw"/> may touch; override it to draw beyond the rectangle.</summary>
    protected internal virtual SKRect Extent(SKRect area) => area;

    /// <summary>Sets a field that <see cref="Draw"/> reads, and has the graphic drawn again if it changed.</summary>
    protected bool Repaint<T>(ref T field, T value)
    {
        var changed = SetVisible(ref field, value);
        if (changed)
            Version++;
        return changed;
    }

    protected void Repaint()
    {
        Version++;
        Screen.Invalidate();
    }
}
