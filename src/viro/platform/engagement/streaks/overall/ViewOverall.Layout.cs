/*
 * Builds the overall view around a pannable grid of columns, with a strip of days to its left and
 * a strip of apps beneath. Each strip is a pan view that follows the grid on one axis, so its
 * labels stay level with the columns as the grid moves. The three parents start with no extent
 * along the axes that scroll; Show sizes them once the counts are known.
 */
namespace VOXA.Platform;

public sealed partial class ViewOverall
{
    private const float DaysWidth = 130;
    private const float AppsHeight = 190;

    private readonly RectTransform _rectDayParent = Kit.Group().Size(DaysWidth, 0).Transform;
    private readonly RectTransform _rectAppParent = Kit.Row().Spaced(0).Size(0, AppsHeight).Transform;
    private readonly RectTransform _rectColumnParent = Kit.Row().Spaced(0).Size(0).Transform;
    private readonly PanView _scrollRect;
    private readonly OverallScrollView _autoScroll;

    public ViewOverall()
    {
        _scrollRect = new PanView(new SceneObject("Grid"), _rectColumnParent);
        _autoScroll = new OverallScrollView(_scrollRect);
        var days = new MatchScrollPosition(new PanView(new SceneObject("Days"), _rectDayParent), _scrollRect, matchY: true);
        var apps = new MatchScrollPosition(new PanView(new SceneObject("Apps"), _rectAppParent), _scrollRect, matchX: true);

        Owner.Add(Kit.Column(
            Kit.Box(Theme.Card, Theme.CardRadius).Flex().Add(
                days.Inset(0, Theme.Spacing, 0, AppsHeight),
                apps.Bottom(0, AppsHeight),
                _scrollRect.Inset(DaysWidth, Theme.Spacing, 0, AppsHeight),
                Kit.Divider().Bottom(AppsHeight, 2)),
            Kit.Paragraph("streaks_overall_txt", Theme.LabelSize),
            TryMoreGamesButton()).Spaced(32));
        // Moves the strip's lower left corner in by 130, so that the first app stands under the
        // grid and not under the days.
        apps.Transform.OffsetMin = new Vector2(DaysWidth, 0);
    }
}
