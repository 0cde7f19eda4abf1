/*
 * Fills rows of tiles from the item list and animates between a single row and the whole list.
 * Expand and Collapse both go through UpdateState, which restarts one routine that feeds SetValues
 * a progress from 0 to 1 or back. SetValues derives button opacity, underlay darkness and heights
 * from that one number, so they stay in step. Each opening begins collapsed.
 */
namespace VOXA.Platform.CrossPromo;

/// <summary>Shows a row of apps that expands into the whole list.</summary>
public sealed partial class WindowMulti : CrossPromoWindow
{
    private const float UnderlayAlpha = 0.75f;

    private static readonly Curve ButtonAlpha = Curve.Through((0.4f, 0), (1, 1));

    /// <summary>
    /// Never empty, as SetValues shapes the first row even when there are no items.
    /// </summary>
    private readonly List<Row> _rows = [new()];
    private bool _isExpanded;

    public override void SetItems(List<Item> items)
    {
        base.SetItems(items);
        // Rounds up: 9 items give (9 + 3) / 4 = 3 rows. No items give 0, raised to 1.
        _rows.Resize(Math.Max(1, (items.Count + Row.Length - 1) / Row.Length), _rectContent, () => new Row());
        // Clears tiles left from a longer list. In the loop below, item 6 goes to row 1, place 2.
        _rows.ForEach(row => row.ResetApps());
        foreach (var (i, item) in items.Index())
            _rows[i / Row.Length].SetAppAtIndex(item.Sprite, item.Title, item.AndroidUrl, i % Row.Length, item.ProductID);
    }

    public override void SetInteractable(bool interactable)
    {
        base.SetInteractable(interactable);
        _rows.ForEach(row => row.SetAppInteractable(interactable));
    }

    public void Expand(bool immediate) => UpdateState(expanded: true, immediate);

    public void Collapse(bool immediate) => UpdateState(expanded: false, immediate);

    public void UpdateState(bool expanded, bool immediate)
    {
        // A toggle still running would go on writing the same values against the new one.
        StopAllRoutines();
        _isExpanded = expanded;
        // Dragging the sheet is off while expanded, so it cannot be pulled down by a drag meant
        // for the list.
        Banner.TouchEventHandler.Enabled = !expanded;
        StartRoutine(CoroutineToggle(immediate ? 0 : Theme.SlideSeconds));
    }

    /// <param name="value">From 0, collapsed, to 1, expanded.</param>
    public void SetValues(float value)
    {
        // The curve is 0 at 0.4 and 1 at 1, so the expand button has faded out when value reaches
        // 0.6, while the collapse button starts to appear at 0.4.
        Fade(_buttonExpand, ButtonAlpha.Evaluate(1 - value));
        Fade(_buttonCollapse, ButtonAlpha.Evaluate(value));
        _imageUnderlay.Color = _imageUnderlay.Color.WithAlpha(UnderlayAlpha * ButtonAlpha.Evaluate(value));

        // Three rows at value 1 need 250 + 30 + 560 = 840. Five need 1400, cut to 1008. The next
        // line blends from 250, so at value 0 the row count does not matter.
        var wholeList = Math.Min(CollapsedHeight + (ExtraHeight * value) + (Row.Height * (_rows.Count - 1)), GreatestHeight);
        LayoutElement.Of(_scrollRect).PreferredHeight = float.Lerp(CollapsedHeight, wholeList, value);
        // The first row alone makes room for the expand button, and gives it back as that button
        // goes.
        _rows[0].SetShape(float.Lerp(CollapsedHeight, Row.Height, value), (int)float.Lerp(ExpandButtonRoom, 0, value));
    }

    public void ButtonPressedUnderlay()
    {
        // From the expanded state it takes two presses to close: the first only collapses.
        if (_isExpanded)
            Collapse(immediate: false);
        else
            Close();
    }

    protected override void OnOpened()
    {
        // CrossPromoWindow runs this before the sheet slides, and a previous opening may have
        // ended expanded.
        Collapse(immediate: true);
        AnalyticEvents.RecordFirebasePlatformEvent("cp_multi_open");
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        AnalyticEvents.RecordFirebasePlatformEvent("cp_multi_close");
    }

    /// <summary>
    /// A fully faded button must not take touches meant for what lies under it.
    /// </summary>
    private static void Fade(OpacityGroup button, float alpha) => (button.Alpha, button.CatchesPointer) = (alpha, alpha > 0);

    private IEnumerator<Wait> CoroutineToggle(float seconds)
    {
        // Both directions bring the list back to its top, in proportion to progress; scrolling is
        // off meanwhile so that the user cannot work against it.
        var scrolled = _scrollRect.Offset;
        _scrollRect.Enabled = false;
        yield return Wait.For(Tween.Over(seconds, Curve.EaseOut, progress =>
        {
            _scrollRect.Offset = scrolled * (1 - progress);
            SetValues(_isExpanded ? progress : 1 - progress);
        }));
        // A single row has nothing to scroll to.
        _scrollRect.Enabled = _isExpanded && _rows.Count > 1;
    }
}
