namespace Viro.Engine;

/// <summary>Lays its children out row by row in columns of equal width. Cells are square unless given a height.</summary>
public sealed class Grid(SceneObject owner, int columns, float? cellHeight = null) : LayoutGroup(owner)
{
    public override float PreferredWidth => 0;

    public override float PreferredHeightAt(float width)
    {
        var rows = (Items.Count + columns - 1) / columns;
        return Padding.Total.Y + (rows * Cell(width).Y) + Gaps(rows);
    }

    internal override void Arrange()
    {
        var cell = Cell(Transform.Width);
        var items = Items;
        for (var index = 0; index < items.Count; index++)
            Place(items[index], new Vector2(index % columns, index / columns) * (cell + new Vector2(Spacing)), cell);
    }

    private Vector2 Cell(float width)
    {
        var cellWidth = (width - Padding.Total.X - Gaps(columns)) / columns;
        return new Vector2(cellWidth, cellHeight ?? cellWidth);
    }
}
