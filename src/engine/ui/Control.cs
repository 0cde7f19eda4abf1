namespace Viro.Engine;

/// <summary>Something that the player operates with the pointer.</summary>
public abstract class Control : Component
{
    protected Control(SceneObject owner) : base(owner) =>
        (owner.Get<Graphic>() ?? new Image(owner) { Color = Color.Clear }).CatchesPointer = true;

    public bool Interactable
    {
        get;
        set
        {
            if (SetVisible(ref field, value))
                OnInteractableChanged();
        }
    } = true;

    /// <summary>Interactable itself, active, and under no group that forbids it.</summary>
    public bool CanOperate =>
        Interactable && IsActiveAndEnabled && OpacityGroup.AllAbove(Owner, static group => group.Interactable);

    /// <summary>What the pointer looks like over this control.</summary>
    public Cursor Cursor { get; init; } = Cursor.Hand;

    protected virtual void OnInteractableChanged() { }
}
