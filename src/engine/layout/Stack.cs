namespace Viro.Engine;

/// <summary>
/// Lays its children out in a column or a row. In a column they are as wide as the column unless they name a width; in a
/// row they are as high as they prefer. Texts give way when there is too little room.
/// </summary>
public sealed class Stack(SceneObject owner, bool isRow) : LayoutGroup(owner)
{
    // The sizes of the items, kept from one layout to the next so that laying out makes no garbage. A stack measures
    // only its items, never itself, so no call needs these while another is using them.
    private float[] _widths = [];
    private float[] _heights = [];
    private float[] _flexes = [];
    private bool[] _yields = [];

    /// <summary>Where the children go along the stack when they leave room.</summary>
    public Align Along { get; set => Layout.Set(ref field, value); }

    /// <summary>Where a child goes that is narrower than the column or lower than the row.</summary>
    public Align Across { get; set => Layout.Set(ref field, value); } = Align.Center;

    public override float PreferredWidth
    {
        get
        {
            var items = Items;
            var widths = Sized(ref _widths, items.Count);
            for (var i = 0; i < items.Count; i++)
                widths[i] = Layout.PreferredWidth(items[i]);
            return Padding.Total.X + Span(widths, along: isRow);
        }
    }

    public override float PreferredHeightAt(float width)
    {
        var items = Items;
        var widths = Widths(items, width - Padding.Total.X);
        return Padding.Total.Y + Span(PreferredHeights(items, widths), along: !isRow);
    }

    internal override void Arrange()
    {
        var items = Items;
        var room = Transform.Size - Padding.Total;
        var widths = Widths(items, room.X);
        var heights = Heights(items, widths, room.Y);
        var lengths = isRow ? widths : heights;
        var breadths = isRow ? heights : widths;
        var (length, breadth) = isRow ? (room.X, room.Y) : (room.Y, room.X);

        var along = Offset(Along, length - Span(lengths, along: true));
        for (var i = 0; i < items.Count; i++)
        {
            var across = Offset(Across, breadth - breadths[i]);
            Place(items[i], isRow ? new Vector2(along, across) : new Vector2(across, along), new Vector2(widths[i], heights[i]));
            along += lengths[i] + Spacing;
        }
    }

    private static Span<T> Sized<T>(ref T[] buffer, int count)
    {
        if (buffer.Length < count)
            buffer = new T[Math.Max(count, buffer.Length * 2)];
        return buffer.AsSpan(0, count);
    }

    private static float Offset(Align align, float spare) => spare * (int)align / 2;

    private Span<float> PreferredHeights(List<SceneObject> items, Span<float> widths)
    {
        var heights = Sized(ref _heights, items.Count);
        for (var i = 0; i < items.Count; i++)
            heights[i] = Layout.PreferredHeight(items[i], widths[i]);
        return heights;
    }

    /// <summary>Along the stack, the sizes with the gaps between them; across it, the largest.</summary>
    private float Span(Span<float> sizes, bool along)
    {
        var (sum, largest) = (0f, 0f);
        foreach (var size in sizes)
            (sum, largest) = (sum + size, Math.Max(largest, size));
        return along ? sum + Gaps(sizes.Length) : largest;
    }

    private Span<float> Widths(List<SceneObject> items, float room)
    {
        var widths = Sized(ref _widths, items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            widths[i] = isRow ? Layout.PreferredWidth(items[i])
                : items[i].Get<LayoutElement>() is { PreferredWidth: not null } or { FitWidth: true }
                    ? Math.Min(room, Layout.PreferredWidth(items[i]))
                    : room;
        }
        return isRow ? Share(items, widths, room, static item => item.Get<LayoutElement>()?.PreferredWidth is null) : widths;
    }

    private Span<float> Heights(List<SceneObject> items, Span<float> widths, float room)
    {
        var heights = PreferredHeights(items, widths);
        if (!isRow)
            return Share(items, heights, room, static item => item.Get<Text>() is not null);
        foreach (ref var height in heights)
            height = height > 0 ? Math.Min(height, room) : room;
        return heights;
    }

    /// <summary>Hands spare room to the flexible items, or takes missing room from those that can give way.</summary>
    private Span<float> Share(List<SceneObject> items, Span<float> sizes, float room, Func<SceneObject, bool> givesWay)
    {
        var flexes = Sized(ref _flexes, items.Count);
        var yields = Sized(ref _yields, items.Count);
        var (spare, totalFlex, yielding) = (room - Gaps(items.Count), 0f, 0f);
        for (var i = 0; i < items.Count; i++)
        {
            flexes[i] = items[i].Get<LayoutElement>()?.Flex ?? 0;
            yields[i] = false;
            totalFlex += flexes[i];
            if (flexes[i] != 0)
                continue;
            spare -= sizes[i];
            yields[i] = givesWay(items[i]);
            yielding += yields[i] ? sizes[i] : 0;
        }
        var squeeze = spare < -0.5f && yielding > 0 ? Math.Max(0, 1 + (spare / yielding)) : 1;
        for (var i = 0; i < items.Count; i++)
        {
            if (flexes[i] != 0)
                sizes[i] = Math.Max(0, spare) * flexes[i] / totalFlex;
            else if (yields[i])
                sizes[i] *= squeeze;
        }
        return sizes;
    }
}
