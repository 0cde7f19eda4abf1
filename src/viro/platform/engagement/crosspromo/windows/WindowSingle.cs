/*
 * Keeps a position in the item list and shows the item there. Opening moves on by one, while a
 * list update redraws the same position, so fresh data does not change the app on show. Pressing
 * install uses the stored item, not the list.
 */
namespace VOXA.Platform.CrossPromo;

/// <summary>Advertises one app, the next in the list at each opening.</summary>
public sealed partial class WindowSingle : CrossPromoWindow
{
    private int _itemIndex;
    private Item _item;

    public override void SetItems(List<Item> items)
    {
        base.SetItems(items);
        RefreshItem(incrementIndex: false);
    }

    public void RefreshItem(bool incrementIndex)
    {
        // An empty list leaves the last item and its texts in place.
        if (Items.Count == 0)
            return;
        // With 3 items, an opening moves index 2 to (2 + 1) % 3 = 0. The clamp covers updates:
        // index 2 becomes 0 when the list shrinks to one item.
        _itemIndex = Math.Clamp(incrementIndex ? (_itemIndex + 1) % Items.Count : _itemIndex, 0, Items.Count - 1);
        _item = Items[_itemIndex];
        _imageIcon.Show(_item.Sprite);
        _textTitle.SetPlain(_item.Title);
        _textSubtitle.SetPlain(_item.Subtitle);
    }

    public void ButtonPressedInstall()
    {
        OpenAppStore.Open("", _item.AndroidUrl);
        AnalyticEvents.RecordFirebasePlatformEvent("cp_single_clicked", "product_id", $"{_item.ProductID}");
    }

    public void ButtonPressedUnderlay() => Close();

    /// <summary>
    /// No valid index; RefreshItem brings it into range before reading the list.
    /// </summary>
    protected override void OnCreated() => _itemIndex = -1;

    protected override void OnOpened()
    {
        // Runs before the sheet slides up, so the new texts count towards its height.
        RefreshItem(incrementIndex: true);
        AnalyticEvents.RecordFirebasePlatformEvent("cp_single_open");
    }

    protected override void OnClosed()
    {
        // The base call runs the opener's callback, so that comes before the event is recorded.
        base.OnClosed();
        AnalyticEvents.RecordFirebasePlatformEvent("cp_single_close");
    }
}
