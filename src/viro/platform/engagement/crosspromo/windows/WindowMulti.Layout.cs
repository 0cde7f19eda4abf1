/*
 * Builds the grid window: an underlay behind, and on it a sheet with a heading, a collapse button
 * and a scrolling column of rows with an expand button. The constructor also wires the touches, so
 * that a press on the underlay collapses or closes the window and the sheet's end of closing
 * reaches OnClosed.
 */
namespace VOXA.Platform.CrossPromo;

public sealed partial class WindowMulti
{
    private const float ExtraHeight = 30;
    /// <summary>
    /// 280 - 30 = 250, a little less than a full row.
    /// </summary>
    private const float CollapsedHeight = Row.Height - ExtraHeight;
    /// <summary>
    /// 3.6 × 280 = 1008, so three rows (840) fit and a fourth makes the list scroll.
    /// </summary>
    private const float GreatestHeight = 3.6f * Row.Height;
    private const float ExpandButtonRoom = Theme.IconButtonSize + Theme.Spacing;

    private readonly Image _imageUnderlay = Kit.Scrim();
    private readonly SceneObject _rectContent;
    private readonly ScrollView _scrollRect;
    private readonly OpacityGroup _buttonExpand;
    private readonly OpacityGroup _buttonCollapse;

    public WindowMulti()
    {
        var underlay = new CrossPromoUnderlay(_imageUnderlay);
        _buttonExpand = new(Kit.IconButton("Expand", Icons.Collapse).OnClick(() => Expand(immediate: false)).Owner);
        _buttonCollapse = new(Kit.IconButton("Collapse", Icons.Expand).OnClick(() => Collapse(immediate: false)).Owner);
        // The rows come from a field initializer, which runs before this constructor body, so the
        // first row is already there.
        _rectContent = Kit.Column(_rows).Spaced(0).Owner;
        _scrollRect = new ScrollView(new SceneObject(), _rectContent);

        Owner.Add(
            underlay,
            Banner = new CrossPromoBanner(
                Kit.Row(Kit.Heading("promo_multi_title").Left().Flex(), _buttonCollapse).Height(Theme.IconButtonSize),
                _scrollRect.Add(_buttonExpand.At(Anchor.TopRight, 0, -36))));
        underlay.SetOnTouchEvents(ButtonPressedUnderlay, null);
        // No click callback: the tiles handle their own presses.
        Banner.SetEventCallbacks(OnClosed, null);
    }

    protected override CrossPromoBanner Banner { get; }
}
