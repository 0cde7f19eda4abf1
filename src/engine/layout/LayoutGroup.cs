namespace Viro.Engine;

/// <summary>Sizes and places the active children of its object.</summary>
public abstract class LayoutGroup(SceneObject owner) : Component(owner), IMeasurable
{
    public float Spacing { get; set => Layout.Set(ref field, value); }

    public Padding Padding { get; set => Layout.Set(ref field, value); }

    public abstract float PreferredWidth { get; }

    /// <summary>The children that take part, gathered into a list that the next call fills again.</summary>
    private protected List<SceneObject> Items
    {
        get
        {
            field ??= [];
            field.Clear();
            var children = Owner.Children;
            for (var i = 0; i < children.Count; i++)
            {
                if (TakesPart(children[i]))
                    field.Add(children[i]);
            }
            return field;
        }
    }

    public abstract float PreferredHeightAt(float width);

    internal static bool TakesPart(SceneObject node) => node.ActiveSelf && node.Get<LayoutElement>()?.IgnoreLayout != true;

    internal abstract void Arrange();

    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    /// <summary>Puts an item's top left corner at an offset, y down, from the top left corner inside the padding.</summary>
    private protected void Place(SceneObject item, Vector2 offset, Vector2 size)
    {
        var rect = item.Transform;
        rect.AnchorMin = rect.AnchorMax = Anchor.TopLeft;
        rect.SizeDelta = size;
        rect.AnchoredPosition = new Vector2(Padding.Left + offset.X, -Padding.Top - offset.Y - size.Y) + (size * rect.Pivot);
    }
}
