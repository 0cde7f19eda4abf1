namespace Viro.Engine;

/// <summary>A button that each click turns on or off.</summary>
public sealed class Toggle : Button
{
    public Toggle(SceneObject owner) : base(owner) => Clicked += () => IsOn = !IsOn;

    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        set => (field = value)?.SetActive(IsOn);
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.SetActive(value);
            Changed?.Invoke(value);
        }
    }
}
