namespace VOXA.Platform.CrossPromo;

/// <summary>A window on a sheet. It closes only through its sheet, and its object is active exactly while it is open.</summary>
public abstract class CrossPromoWindow() : Component(new SceneObject().Hidden())
{
    private Action? _onCrossPromoClosed;

    public bool IsOpen { get; private set; }

    protected List<Item> Items { get; private set; } = [];

    protected abstract CrossPromoBanner Banner { get; }

    public void Open(Action onCrossPromoClosed)
    {
        if (IsOpen)
            return;
        (_onCrossPromoClosed, IsOpen) = (onCrossPromoClosed, true);
        Owner.SetActive(true);
        SetInteractable(true);

        // First the content, as the slide starts from the sheet's height.
        OnOpened();
        Banner.Open(fromClosedPosition: true);
    }

    public void Close()
    {
        if (IsOpen)
            Banner.Close();
    }

    public virtual void SetInteractable(bool interactable) => Banner.SetInteractable(interactable);

    public virtual void SetItems(List<Item> items) => Items = items;

    protected abstract void OnOpened();

    protected virtual void OnClosed()
    {
        Owner.SetActive(false);
        IsOpen = false;
        Interlocked.Exchange(ref _onCrossPromoClosed, null)?.Invoke();
    }
}
