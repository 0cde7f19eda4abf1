/*
 * Checks the two streak views, the timeline around today and the grid of whole streaks. Show gives
 * a view its app and inventory and puts it on the stage; the tests then let its scrolling come to
 * rest and compare positions, texts and opened pages. The inventory outlives a view, so a test can
 * update it and refresh the view or build a new one over the same data.
 */
using VOXA.Platform;
using static Viro.Tests.Engagement.StreakAnswers;

namespace Viro.Tests.Engagement;

public sealed class StreakViewTests
{
    /// <summary>
    /// A streak of 5 has 4 older columns and opens 4 stops back. A long one is capped: 20 days
    /// still give 9 columns and a start 7 stops back.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(5, 4, 4)]
    [InlineData(20, 9, 7)]
    public void The_timeline_opens_on_earlier_claims_and_scrolls_to_today(int days, int older, int columnsBack) => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var view = Show(app, new ViewToday(), Inventory(Answer(Open(2, days), Slot, Slot)));
        var timeline = app.Find<PanView>().Content;
        Assert.Equal(older, view.Owner.GetAllInChildren<TodayColumnPrevious>().Count());
        Assert.Equal(columnsBack * TodayStop.Width, timeline.AnchoredPosition.X);

        view.StartAutoScroll();
        app.Wait(1.1f);

        Assert.Equal(0, timeline.AnchoredPosition.X);
        // The answer has no end date, so the countdown stands at zero.
        Assert.True(app.IsShown("00m 00s"));
    });

    [Fact]
    public void A_column_leads_to_its_app_and_an_empty_slot_to_the_store() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var unsafeApp = Open(3, 1) with { android_app_url = "a.b&referrer=evil" };
        var view = Show(app, new ViewToday(), Inventory(Answer(Claimed(1, 1), Open(2, 1), unsafeApp, Slot)));

        // Skips the claimed streak, which stands first. Of the three columns pressed, the one with
        // an ampersand in its id opens nothing and the free slot leads to a search in the store.
        foreach (var cell in view.Owner.GetAllInChildren<TodayApp>().Skip(1))
            cell.ButtonPressed();

        Assert.Equal(["?id=com.example.app2", "?q=pub%3AVOXA"], app.Host.OpenedPages.Select(page => page.Query));
    });

    [Fact]
    public void The_grid_fills_its_columns_and_leaves_days_without_an_amount_blank() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var view = Show(app, new ViewOverall(), Inventory(Answer(Claimed(1, 3), Open(2, 9), Slot)));
        var grid = view.Owner.GetAllInChildren<PanView>().Last();
        Assert.True(grid.NormalizedPosition.Y > 0.9f);

        app.Wait(6);

        var columns = view.Owner.GetAllInChildren<OverallColumn>().ToList();
        // The longest streak is 9 and today makes it 10 days. At rest the grid has scrolled from
        // the top to its origin.
        Assert.Equal((10, Vector2.Zero), (view.GetNumDays(), grid.NormalizedPosition));
        // Six more days make the second fill 1290 higher, 215 a day; a streak of 0 has no fill.
        Assert.Equal([545, 1835, 0], columns.Select(column => column.Owner.GetInChildren<GlowingFill>()!.Transform.Height));
        // The second streak has rewards for days 10 and 11, but the grid ends at day 10, so just
        // 1000 is shown. Trim removes the spaces that blank days leave at the ends.
        Assert.Equal(
            ["400 500", "1000", "100 200"],
            columns.Select(each => string.Join(' ', each.Owner.GetAllInChildren<Text>().Select(text => text.Content)).Trim()));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refreshed_view_looks_like_one_opened_anew(bool isToday) => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var streaks = Inventory(Answer(Open(1, 9), Open(2, 2), Open(3, 1), Open(4, 1), Slot));
        var view = Show(app, isToday ? new ViewToday() : (StreakView)new ViewOverall(), streaks);
        // Takes the place, colour and text of whatever is shown once movement has ended. The
        // timeline must be told to scroll; the grid does so by itself.
        List<(Rect, Color, string?)> AtRest()
        {
            (view as ViewToday)?.StartAutoScroll();
            app.Wait(4);
            return [.. app.ShownGraphics.Select(each => (each.Transform.WorldRect, each.Color, (each as Text)?.Content))];
        }

        // Lets the first view settle with the larger data, so that anything left over from it
        // would show up after the refresh.
        AtRest();
        streaks.UpdateData(Answer(Claimed(1, 2), Slot, Slot));
        view.UpdateViewWithNewData();
        var refreshed = AtRest();
        // Must go before the new view is shown, or the second snapshot would contain both.
        view.Owner.Destroy();
        view = Show(app, isToday ? new ViewToday() : (StreakView)new ViewOverall(), streaks);

        Assert.Equal(AtRest(), refreshed);
    });

    /// <summary>
    /// App 1 counts as the app being played. The inventory is set before the view is shown, since
    /// the view is built from it.
    /// </summary>
    private static T Show<T>(TestApp app, T view, StreaksInventory inventory) where T : StreakView
    {
        view.SetAppData(1, Art.AppIcon);
        view.Inventory = inventory;
        return app.Show(view.Inset(Theme.Margin, 360, Theme.Margin, Theme.FooterHeight));
    }
}
