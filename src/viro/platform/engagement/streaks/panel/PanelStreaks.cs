/*
 * Shows one of two views at a time and feeds both from the same inventory. Enabling the panel
 * hands over the inventory first and then calls SetView, because a view reads it as soon as it is
 * enabled. The today view's scroll waits until the panel has finished opening.
 */
namespace VOXA.Platform;

/// <summary>The player's streaks in all apps, as they stand today or overall.</summary>
public sealed partial class PanelStreaks : Panel
{
    /// <summary>
    /// Reset at each enabling and set by OpenComplete, so SetView cannot start the scroll during
    /// the opening.
    /// </summary>
    private bool _openIsComplete;

    public override PanelTypes PanelType => PanelTypes.Streaks;

    public bool IsViewToday { get; private set; } = true;

    public void SetData(PanelManager panelManager, int productID, Sprite appIcon)
    {
        _viewToday.SetData(panelManager, productID, appIcon);
        _viewOverall.SetAppData(productID, appIcon);
    }

    /// <summary>
    /// Updates the visible view alone; the other is rebuilt when it is next enabled.
    /// </summary>
    public void UpdateViewWithNewData() => (IsViewToday ? _viewToday : (StreakView)_viewOverall).UpdateViewWithNewData();

    public void SwitchView() => SetView(!IsViewToday);

    public void SetView(bool isViewToday)
    {
        IsViewToday = isViewToday;
        ShowTab(_textViewToday, _imageViewToday, _viewToday, isViewToday);
        ShowTab(_textViewOverall, _imageViewOverall, _viewOverall, !isViewToday);
        StartAutoScroll();
    }

    public void StartAutoScroll()
    {
        // The overall view is left out because it starts its own scroll when enabled.
        if (_openIsComplete && IsViewToday)
            _viewToday.StartAutoScroll();
    }

    public override void OpenComplete()
    {
        base.OpenComplete();
        _openIsComplete = true;
        StartAutoScroll();
    }

    protected override void OnEnabled()
    {
        _openIsComplete = false;
        _viewToday.Inventory = _viewOverall.Inventory = _userAccountManager.StreaksInventory;
        SetView(IsViewToday);
    }

    private void ShowTab(Text label, Image marker, StreakView view, bool isShown)
    {
        label.Color = isShown ? _streakSettings.ColorViewButtonDefault : _streakSettings.ColorViewButtonDark;
        marker.Owner.SetActive(isShown);
        view.Owner.SetActive(isShown);
    }
}
