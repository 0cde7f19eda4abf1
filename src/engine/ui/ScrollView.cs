namespace Viro.Engine;

/// <summary>Scrolls content that is taller than itself, starting at its top.</summary>
/// <param name="content">Becomes a child as wide as the view and as high as its own layout asks.</param>
public sealed class ScrollView(SceneObject owner, ISceneNode content) : Scroller(owner, content.Top(0))
{
    public ScrollBar? Bar { get; internal set; }

    /// <summary>How much of the content does not fit.</summary>
    public float Range => Math.Max(0, Content.Height - Transform.Height);

    /// <summary>How far the content has moved up, from 0 to <see cref="Range"/>.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Limit(new Vector2(0, value));
    }

    /// <summary>1 at the top of the content, 0 at its end.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? 1 - (Offset / Range) : 1;
        set
        {
            Layout.Update(Owner);
            (Offset, Velocity) = ((1 - value) * Range, Vector2.Zero);
        }
    }

    protected override Vector2 Limit(Vector2 position) => new(0, Math.Clamp(position.Y, 0, Range));
}
