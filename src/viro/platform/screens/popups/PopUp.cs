namespace VOXA.Platform;

/// <summary>A small dialog over the panels. It is open while its object is active.</summary>
public abstract class PopUp : Component
{
    protected PopUpManager _popUpManager = null!;

    protected PopUp(SceneObject layer) : base(layer) => layer.Hidden().With(self => new FadeIn(self)).Add(Kit.Scrim());

    public delegate void DelegatePopUpToggled(PopUp popUp);

    public event DelegatePopUpToggled? OnPopUpOpen, OnPopUpClose;

    public abstract PopUpTypes PopUpType { get; }

    public bool IsOpen => Owner.ActiveSelf;

    protected string ProductName { get; private set; } = "";

    protected string AppName { get; private set; } = "";

    protected Sprite? AppIcon { get; private set; }

    public virtual void Initialize(PopUpManager popUpManager) => _popUpManager = popUpManager;

    public virtual void SetData(string productName, string appName, Sprite iconSprite) =>
        (ProductName, AppName, AppIcon) = (productName, appName, iconSprite);

    /// <summary>The popup opened last lies on top, and takes the keys from any field under it.</summary>
    public virtual void Open()
    {
        EventSystem.Current.Focused = null;
        Owner.BringToFront();
        Owner.SetActive(true);
        OnPopUpOpen?.Invoke(this);
    }

    public virtual void Close()
    {
        Owner.SetActive(false);
        OnPopUpClose?.Invoke(this);
    }

    /// <summary>The popup's name in analytics.</summary>
    public virtual string PopUpEventName() => PopUpType.ToString().ToLowerInvariant();

    /// <summary>Running text in the bright colour, for what a popup has to say.</summary>
    protected static Text Message(Words words = default) => Kit.Paragraph(words).In(Theme.Text);
}
