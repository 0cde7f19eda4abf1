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

    public override float PreferredWidth => Padding.Total.X + Span([.. Items.Select(Layout.PreferredWidth)], along: isRow);

    public override float PreferredHeightAt(float width)
    {
        var items = Items;
        var heights = items.Zip(Widths(items, width - Padding.Total.X), Layout.PreferredHeight);
        return Padding.Total.Y + Span([.. heights], along: !isRow);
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

    private float Span(float[] sizes, bool along) => along ? sizes.Sum() + Gaps(sizes.Length) : sizes.DefaultIfEmpty().Max();

    private float[] Widths(SceneObject[] items, float room)
    {
        if (isRow)
            return Share(
                items, [.. items.Select(Layout.PreferredWidth)], room, item => item.Get<LayoutElement>()?.PreferredWidth is null);
        return [.. items.Select(item => item.Get<LayoutElement>() is { PreferredWidth: not null } or { FitWidth: true }
            ? Math.Min(room, Layout.PreferredWidth(item))
            : room)];
    }

    private float[] Heights(SceneObject[] items, float[] widths, float room)
    {
        float[] preferred = [.. items.Zip(widths, Layout.PreferredHeight)];
        if (isRow)
            return [.. preferred.Select(height => height > 0 ? Math.Min(height, room) : room)];
        return Share(items, preferred, room, item => item.Get<Text>() is not null);
    }

    /// <summary>Hands spare room to the flexible items, or takes missing room from those that can give way.</summary>
    private float[] Share(SceneObject[] items, float[] sizes, float room, Func<SceneObject, bool> givesWay)
    {
        var indices = Enumerable.Range(0, items.Length);
        var rigid = indices.Where(i => Flex(items[i]) == 0).ToArray();
        var spare = room - Gaps(items.Length) - rigid.Sum(i => sizes[i]);
        var totalFlex = items.Sum(Flex);
        foreach (var i in indices.Except(rigid))
            sizes[i] = Math.Max(0, spare) * Flex(items[i]) / totalFlex;

        var yielding = rigid.Where(i => givesWay(items[i])).ToArray();
        var total = yielding.Sum(i => sizes[i]);
        foreach (var i in spare < -0.5f && total > 0 ? yielding : [])
            sizes[i] *= Math.Max(0, 1 + (spare / total));
        return sizes;
    }
}
