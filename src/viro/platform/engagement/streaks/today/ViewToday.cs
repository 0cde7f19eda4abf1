/*
 * Turns the inventory into a timeline of earlier claims followed by today's app columns, and keeps
 * the countdown current on each frame. Enabling the view fills it and places the scroll at its
 * start; PanelStreaks sets the scroll going later. A refresh rebuilds the contents but leaves the
 * scroll position alone. Taps on the columns come back to LaunchApp.
 */
namespace VOXA.Platform;

/// <summary>A line of time: the rewards claimed on earlier days, then one column for each app as it stands today.</summary>
public sealed partial class ViewToday : StreakView
{
    private readonly List<TodayColumn> _columns = [];
    private readonly List<TodayColumnPrevious> _columnsPrevious = [];
    private PanelManager _panelManager = null!;
    /// <summary>
    /// Starts below the clamped range, so the first frame writes the text whatever the time is.
    /// </summary>
    private int _secondsShown = -1;

    public void SetData(PanelManager panelManager, int appProductID, Sprite mainAppIcon)
    {
        _panelManager = panelManager;
        SetAppData(appProductID, mainAppIcon);
    }

    public override void UpdateViewWithNewData()
    {
        var streaks = ShownStreaks(_settings.TodayMinGames, Inventory.GetStreakByIndexForTodayView);
        Log.Info($"ViewToday UpdateColumns _numColumnsToShow is {streaks.Count}");
        _totalTokensFromStreaksTxt.SetPlain(Conversion.AddCommas(UserAccountData.StreaksLifetimeRewards));
        // Must come before ShowTotalLength, which picks its parent from _columns by an index into
        // the same streaks.
        ShowAppColumns(streaks);
        ShowTotalLength(streaks);
        ShowEarlierClaims();
        _line.SetLine(Inventory, TodayStop.Width, streaks.Count);
        _line.SetOuterLine(Inventory, _settings, TodayStop.Width);
        // The start matches the width that SetLine chose. With three apps the line runs 440 from
        // 380 without earlier claims, 660 from 160 with one, and 820 from 0 with more, ending at
        // 820, the middle of the last column, each time.
        _line.AdjustLine(Inventory, FirstColumnMiddle + TodayStop.Width, FirstColumnMiddle);
    }

    public void StartAutoScroll() => _todayScrollView.StartAutoScroll();

    /// <summary>Starts the app, or opens its store page if it is not installed.</summary>
    public void LaunchApp(string bundleID)
    {
        // This app's own identifier closes the panel, and an empty one leads to more games. Any
        // other must pass PackageId.IsValid before it reaches the phone or the store; one that
        // does not pass does nothing.
        if (bundleID == Application.Identifier)
            CloseAndReturnToGame();
        else if (string.IsNullOrEmpty(bundleID))
            TryMoreGamesClicked();
        else if (PackageId.IsValid(bundleID) && !Devices.Phone.LaunchApp(bundleID))
            OpenAppStore.Open("", bundleID);
    }

    public void CloseAndReturnToGame() => _panelManager.CloseStreaksReturnToGame();

    protected override void OnEnabled()
    {
        UpdateViewWithNewData();
        _todayScrollView.SetData(_settings, Inventory);
        // Reads the settings and inventory given by SetData just above, so the order matters. It
        // only moves the timeline to its starting point.
        _todayScrollView.PrepareAutoScroll(TodayStop.Width);
    }

    protected override void OnFrame()
    {
        // Clamping before the cast keeps a passed turnover at 0 and a huge value within int.
        var seconds = (int)Math.Clamp(Inventory.GetSecondsUntilTurnoverTime(), 0, int.MaxValue / 2);
        // The text is rebuilt only when the whole second changes, not on each frame.
        if (seconds == _secondsShown)
            return;
        var (term, values) = DateHelper.GetStreaksTimeRemaining(_secondsShown = seconds);
        _timeRemainingText.SetTerm(term, values);
    }

    private void ShowAppColumns(List<Streak> streaks)
    {
        _columns.Resize(streaks.Count, _rectColumns, () => new TodayColumn());
        foreach (var (i, streak) in streaks.Index())
        {
            _columns[i].SetData(i + 1, streak, _appProductID, _appIcon);
            _columns[i].SetClickListener(LaunchApp);
        }
        // Ends the content at the last column's right edge: three apps give 160 + 3.5 * 220 = 930,
        // where the half is the right half of the first column.
        _timeline.Content.Width = FirstColumnMiddle + ((streaks.Count + 0.5f) * TodayStop.Width);
        _textEmpty.Owner.SetActive(streaks.Count == 0);

        // Until this app has a streak, the first free slot stands for it.
        if (!streaks.Exists(streak => streak.ProductID == _appProductID))
            _columns.ElementAtOrDefault(streaks.FindIndex(streak => streak.Length == 0))?.SetIconToAppIcon();
    }

    /// <summary>The count of all claimed days stands over the newest of them.</summary>
    private void ShowTotalLength(List<Streak> streaks)
    {
        var total = Inventory.NumberOfRewardsClaimed();
        // Is -1 when no shown streak was extended today, and the badge then goes to the first
        // column, the newest earlier claim.
        var newest = streaks.FindLastIndex(streak => streak.WasExtendedToday());
        _textTotalLength.SetPlain($"{total}");
        _rectTotalLength.SetActive(total > 0);
        _rectTotalLength.SetParent((newest < 0 ? _columnFirst : (TodayStop)_columns[newest]).RectTotalLength.Owner);
    }

    private void ShowEarlierClaims()
    {
        // Null and zero-length entries drop out here, so claims may be shorter than the maximum.
        // Entry 0 goes to the first column and the rest to the older ones.
        var claims = Enumerable.Range(0, _settings.TodayMaxPreviousClaims).Select(Inventory.GetStreakForPreviousClaims)
            .OfType<Streak>().Where(streak => streak.Length > 0).ToList();
        if (claims.Count == 0)
            _columnFirst.HideImage();
        else
            _columnFirst.SetClaimed(claims[0]);

        _columnsPrevious.Resize(Math.Max(0, claims.Count - 1), _rectColumnsPrevious, () => new TodayColumnPrevious());
        // Runs leftwards from the first column: the left edges are -170, then -390, which lie
        // outside the content and come into sight only when the timeline is moved right.
        foreach (var (i, column) in _columnsPrevious.Index())
            column.At(Anchor.Left, FirstColumnMiddle - ((i + 1.5f) * TodayStop.Width)).SetClaimed(claims[i + 1]);
    }
}
