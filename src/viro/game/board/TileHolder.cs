/// <summary>A slot of the board. Row 0 is the top row, column 0 the left column.</summary>
public sealed class TileHolder(SceneObject owner, int column, int row) : Component(owner)
{
    public int indexCol => column;

    public int indexRow => row;
}
