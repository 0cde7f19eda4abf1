public sealed partial class Tile
{
    public const float CornerRadius = 30;

    public Tile(SceneObject view, BoardManager boardManager, TileHolder holder) : base(view)
    {
        (_boardManager, _holder, _canvasGroup) = (boardManager, holder, new OpacityGroup(view));
        // Column and Row read _holder, so the fields are assigned first. The inset of 8 leaves a
        // strip of _edge showing beside TileImage.
        view.Size(boardManager.GetTileHoldersSize(Column, Row).X).Add(
            _edge = Kit.Box(Color.Clear, CornerRadius),
            TileImage = Kit.Box(Color.Clear, CornerRadius).Named("NumberedCell").Inset(0, 0, 0, 8),
            TileText = Kit.Text(default, 98, FontWeight.ExtraBold).Inset(22, 0, 22, 6));
        (TileText.Wrap, TileText.MinFontSize) = (TextWrap.Never, 36);
    }
}
