/*
 * Pairs two promotion windows, a grid of apps and a single app, and opens one of them at each
 * turn. The inventory has to be handed over first through SetInventoryReference; after that, each
 * update it raises goes to both windows, open or not. Closing, the open check and the platform's
 * own opening and closing are likewise passed on to both.
 */
namespace VOXA.Platform.CrossPromo;

/// <summary>The overlay that advertises the maker's other apps: all of them and one of them, by turns.</summary>
public sealed class CrossPromoUI : GameOverlayUI
{
    private readonly CrossPromoWindow[] _windows = [new WindowMulti(), new WindowSingle()];
    private CrossPromoInventory? _crossPromoInventory;
    /// <summary>
    /// Counts the openings that got past the guard in Open, so a refused call does not use up a
    /// turn.
    /// </summary>
    private int _openings;

    public CrossPromoUI(SceneObject owner) : base(owner) => owner.Add(_windows);

    public void SetInventoryReference(CrossPromoInventory inventory)
    {
        // The first inventory stays for good, which also keeps the handler from being subscribed
        // twice.
        if (_crossPromoInventory is not null)
            return;
        _crossPromoInventory = inventory;
        inventory.InventoryUpdatedEventHandler += OnInventoryUpdatedEvent;
    }

    /// <summary>With no apps to show, nothing opens and the callback never runs.</summary>
    public override void Open(Action onUIClosed)
    {
        if (IsOpen() || _crossPromoInventory is not { Items.Count: > 0 })
            return;
        // Both windows get the current list before either opens, since the inventory may have
        // raised its last update before the subscription.
        OnInventoryUpdatedEvent(_crossPromoInventory.Items);
        // Openings 0, 1, 2 give indexes 0, 1, 0: grid, single app, grid.
        _windows[_openings++ % _windows.Length].Open(onUIClosed);
    }

    public override bool IsOpen() => Array.Exists(_windows, window => window.IsOpen);

    public override void Close() => Array.ForEach(_windows, window => window.Close());

    public override void OnPlatformOpen() => Array.ForEach(_windows, window => window.SetInteractable(false));

    public override void OnPlatformClosed() => Array.ForEach(_windows, window => window.SetInteractable(true));

    private void OnInventoryUpdatedEvent(List<Item> items) => Array.ForEach(_windows, window => window.SetItems(items));
}
