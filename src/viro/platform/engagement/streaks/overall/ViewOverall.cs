/*
 * Fills the overall grid from the inventory, with one OverallApp and one OverallColumn per shown
 * streak and one OverallDay per row. Enabling the view and refreshing it share Show and differ
 * only in the column method they pass in; only enabling also sets the fill speed, updates the
 * layout and starts the scroll.
 */
namespace VOXA.Platform;

/// <summary>A grid of apps and days, each column filled as high as its streak is long.</summary>
public sealed partial class ViewOverall : StreakView
{
    private const int ExtraDays = 1;

    private readonly List<OverallDay> _days = [];
    private readonly List<OverallApp> _apps = [];
    private readonly List<OverallColumn> _columns = [];

    /// <summary>
    /// Keeps one row above the longest streak: with a minimum of 7, a longest streak of 9 gives 10
    /// rows and one of 3 gives 7.
    /// </summary>
    public int GetNumDays() => Math.Max(_settings.OverallMinDays, Inventory.GetLongestStreak() + ExtraDays);

    public float GetTotalAutoScrollTime() => OverallScrollView.Duration(_apps.Count, _days.Count);

    public override void UpdateViewWithNewData() => Show((column, streak) => column.UpdateData(streak));

    protected override void OnEnabled()
    {
        Show((column, streak) => column.SetData(streak));
        // Makes the first column fill in the time of the whole scroll: a height of 600 over 3
        // seconds gives 200. Without a filled first column the speed stays as it was.
        if (_columns is [{ TargetHeightFill: > 0 and var height }, ..])
            _settings.FillSpeed = height / GetTotalAutoScrollTime();
        Layout.Update(this);
        _autoScroll.StartAutoScroll(_apps.Count, _days.Count);
    }

    private void Show(Action<OverallColumn, Streak> fill)
    {
        ShowDays();
        var streaks = ShownStreaks(_settings.OverallMinGames, Inventory.GetStreakByIndex);
        _apps.Resize(streaks.Count, _rectAppParent, () => new OverallApp());
        _columns.Resize(streaks.Count, _rectColumnParent, () => new OverallColumn());
        foreach (var (i, streak) in streaks.Index())
        {
            _apps[i].SetData(streak, i + 1);
            fill(_columns[i], streak);
        }
        if (!Inventory.HasAStreak())
            _apps.FirstOrDefault()?.SetIconSpriteToAppIcon(_appIcon);

        // Uses _days.Count, so ShowDays must have run before this.
        _rectColumnParent.Size = new Vector2(streaks.Count * OverallColumn.Width, _days.Count * OverallColumn.DAY_HEIGHT);
        (_rectAppParent.Width, _rectDayParent.Height) = (_rectColumnParent.Width, _rectColumnParent.Height);
    }

    private void ShowDays()
    {
        _days.Resize(GetNumDays(), _rectDayParent, () => new OverallDay());
        foreach (var (i, day) in _days.Index())
            day.SetDay(i + 1);
    }
}
