namespace Viro.Engine;

/// <summary>Something that an <see cref="Image"/> can show.</summary>
public abstract class Sprite
{
    /// <summary>The size it was made at, which fixes its proportions. Zero for a shape that takes any.</summary>
    public virtual Vector2 Size => Vector2.Zero;

    /// <summary>
    /// Whether it costs far more to draw than to copy, so that each image that shows it keeps pixels of its own size.
    /// </summary>
    public virtual bool IsWorthBaking => false;

    /// <summary>Draws the sprite over the area, its colours multiplied by the tint.</summary>
    public abstract void Draw(SKCanvas canvas, SKRect area, Color tint);
}
