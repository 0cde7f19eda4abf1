namespace VOXA.Platform;

/// <summary>Something that the platform lays over the game once a game has ended.</summary>
public abstract class GameOverlayUI(SceneObject owner) : Component(owner)
{
    public event Action? OnOpen;

    /// <summary>Raised when the overlay's object is disabled.</summary>
    public event Action? OnClosed;

    public virtual void Initialize() => (OnOpen, OnClosed) = (null, null);

    public virtual void Open(Action onUIClosed) => OnOpen?.Invoke();

    public virtual void Close() { }

    public virtual bool IsOpen() => Owner.IsActive;

    public virtual void OnPlatformOpen() { }

    public virtual void OnPlatformClosed() { }

    protected override void OnDisabled() => OnClosed?.Invoke();
}
