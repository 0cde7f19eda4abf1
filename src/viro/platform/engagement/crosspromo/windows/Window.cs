/*
 * Shows and hides an object with hooks for subclasses, taking the object's own active flag as the
 * open state.
 */
namespace VOXA.Platform.CrossPromo;

/// <summary>A window without a sheet, which simply appears and disappears.</summary>
public abstract class Window(SceneObject owner) : Component(owner.Hidden())
{
    public bool IsOpen => Owner.ActiveSelf;

    protected List<Item> Items { get; private set; } = [];

    public void Open()
    {
        // The object is active before the hook runs. Repeated calls are not filtered, so the hook
        // runs each time.
        Owner.SetActive(true);
        OnOpened();
    }

    public void Close()
    {
        Owner.SetActive(false);
        OnClosed();
    }

    public virtual void SetItems(List<Item> items) => Items = items;

    protected virtual void OnOpened() { }

    protected virtual void OnClosed() { }
}
