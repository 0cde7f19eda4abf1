namespace VOXA.Platform;

/// <summary>Opens the timeline on the older claims and carries it forward to today.</summary>
public sealed class TodayScrollView(PanView view) : Component(view.Owner)
{
    private const float ColumnsPerSecond = 5;
    private const float LongestScroll = 1;

    // Of a history too long to show, this many columns stay out of sight, so that it seems to go on.
    private const int ColumnsHeldBack = 3;

    private StreaksSettings _settings = null!;
    private StreaksInventory _inventory = null!;
    private int _numPreviousColumns;

    public void SetData(StreaksSettings settings, StreaksInventory inventory) => (_settings, _inventory) = (settings, inventory);

    public void PrepareAutoScroll(float columnWidth)
    {
        var older = Math.Max(0, _inventory.NumberOfRewardsClaimedBeforeToday - 1);
        _numPreviousColumns = Math.Min(_settings.TodayMaxPreviousClaims, older);
        view.Lead = (_numPreviousColumns - (older > _numPreviousColumns ? ColumnsHeldBack : 0)) * columnWidth;
        MoveTo(view.Lead);
    }

    public void StartAutoScroll()
    {
        StopAllRoutines();
        var (from, seconds) = (view.Content.AnchoredPosition.X, Math.Min(_numPreviousColumns / ColumnsPerSecond, LongestScroll));
        StartRoutine(Tween.Over(seconds, Curve.Linear, progress => MoveTo(from * (1 - progress))));
    }

    public void EndAutoScroll()
    {
        StopAllRoutines();
        view.NormalizedPosition = Vector2.Zero;
    }

    private void MoveTo(float x) => view.Content.AnchoredPosition = new Vector2(x, 0);
}
