namespace Viro.Engine;

/// <summary>
/// Lays its children out in a column or a row. In a column they are as wide as the column unless they name a width; in a
/// row they are as high as they prefer. Texts give way when there is too little room.
/// </summary>
public sealed class Stack(SceneObject owner, bool isRow) : LayoutGroup(owner)
{
    /// <summary>Where the children go along the stack when they leave room.</summary>
    public Align Along { get; set => Layout.Set(ref field, value); }

    /// <summary>Where a child goes that is narrower than the column or lower than the row.</summary>
    public Align Across { get; set => Layout.Set(ref field, value); } = Align.Center;

    public override float PreferredWidth => Padding.Total.X + Span(Array.ConvertAll(Items, Layout.PreferredWidth), along: isRow);

    public override float PreferredHeightAt(float width)
    {
        var items = Items;
        return Padding.Total.Y + Span(PreferredHeights(items, Widths(items, width - Padding.Total.X)), along: !isRow);
    }

    internal override void Arrange()
    {
        var items = Items;
        var room = Transform.Size - Padding.Total;
        var widths = Widths(items, room.X);
        var heights = Heights(items, widths, room.Y);
        var (lengths, breadths) = isRow ? (widths, heights) : (heights, widths);
        var (length, breadth) = isRow ? (room.X, room.Y) : (room.Y, room.X);

        var along = Offset(Along, length - Span(lengths, along: true));
        for (var i = 0; i < items.Length; i++)
        {
            var across = Offset(Across, breadth - breadths[i]);
            Place(items[i], isRow ? new Vector2(along, across) : new Vector2(across, along), new Vector2(widths[i], heights[i]));
            along += lengths[i] + Spacing;
        }
    }

    private static float Offset(Align align, float spare) => spare * (int)align / 2;

    private static float Flex(SceneObject item) => item.Get<LayoutElement>()?.Flex ?? 0;

    private static float[] PreferredHeights(SceneObject[] items, float[] widths)
    {
        var heights = new float[items.Length];
        for (var i = 0; i < items.Length; i++)
            heights[i] = Layout.PreferredHeight(items[i], widths[i]);
        return heights;
    }

    /// <summary>Along the stack, the sizes with the gaps between them; across it, the largest.</summary>
    private float Span(float[] sizes, bool along)
    {
        var (sum, largest) = (0f, 0f);
        foreach (var size in sizes)
            (sum, largest) = (sum + size, Math.Max(largest, size));
        return along ? sum + Gaps(sizes.Length) : largest;
    }

    private float[] Widths(SceneObject[] items, float room)
    {
        if (isRow)
            return Share(
                items, Array.ConvertAll(items, Layout.PreferredWidth), room, item => item.Get<LayoutElement>()?.PreferredWidth is null);
        return Array.ConvertAll(items, item => item.Get<LayoutElement>() is { PreferredWidth: not null } or { FitWidth: true }
            ? Math.Min(room, Layout.PreferredWidth(item))
            : room);
    }

    private float[] Heights(SceneObject[] items, float[] widths, float room)
    {
        var preferred = PreferredHeights(items, widths);
        if (isRow)
            return Array.ConvertAll(preferred, height => height > 0 ? Math.Min(height, room) : room);
        return Share(items, preferred, room, item => item.Get<Text>() is not null);
    }

    /// <summary>Hands spare room to the flexible items, or takes missing room from those that can give way.</summary>
    private float[] Share(SceneObject[] items, float[] sizes, float room, Func<SceneObject, bool> givesWay)
    {
        var flexes = Array.ConvertAll(items, Flex);
        var yields = new bool[items.Length];
        var (spare, totalFlex, yielding) = (room - Gaps(items.Length), 0f, 0f);
        for (var i = 0; i < items.Length; i++)
        {
            totalFlex += flexes[i];
            if (flexes[i] != 0)
                continue;
            spare -= sizes[i];
            yields[i] = givesWay(items[i]);
            yielding += yields[i] ? sizes[i] : 0;
        }
        var squeeze = spare < -0.5f && yielding > 0 ? Math.Max(0, 1 + (spare / yielding)) : 1;
        for (var i = 0; i < items.Length; i++)
        {
            if (flexes[i] != 0)
                sizes[i] = Math.Max(0, spare) * flexes[i] / totalFlex;
            else if (yields[i])
                sizes[i] *= squeeze;
        }
        return sizes;
    }
}
