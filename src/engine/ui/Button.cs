/*
 * Tracks hover and press, derives the button's state from them and shows it by tint, sprite, or
 * scale and opacity, as Transition selects. Pointer events set a flag through Change, which calls
 * ShowState with the new State. Clicks take a separate path, through OnClick to Clicked, and do
 * not depend on the flags.
 */
namespace Viro.Engine;

/// <summary>Raises <see cref="Clicked"/> when the pointer is pressed and released on it.</summary>
public class Button : Control, IPressHandler, IHoverHandler, IClickHandler
{
    private const float PressedScale = 0.97f;
    private const float DisabledOpacity = 0.4f;

    private bool _isHovered;
    private bool _isPressed;
    /// <summary>
    /// The target's sprite from before the first swap, used for states that have none of their own.
    /// </summary>
    private Sprite? _normalSprite;

    /// <summary>
    /// Control's constructor has run by now and given the object a clear Image if it had no
    /// graphic.
    /// </summary>
    public Button(SceneObject owner) : base(owner) => Target = owner.Get<Graphic>();

    public event Action? Clicked;

    /// <summary>The graphic that shows the state; at first the button's own.</summary>
    public Graphic? Target { get; set; }

    public ButtonTransition Transition { get; set; } = ButtonTransition.Animation;

    public ButtonColors Colors { get; set; } = ButtonColors.Default;

    public Dictionary<ButtonState, Sprite?> Sprites { get; } = [];

    /// <summary>
    /// Disabled wins over everything, and a press counts only under the pointer: sliding off while
    /// holding shows Normal, sliding back shows Pressed. Selected does not come from here.
    /// </summary>
    public ButtonState State =>
        !Interactable ? ButtonState.Disabled
        : !_isHovered ? ButtonState.Normal
        : _isPressed ? ButtonState.Pressed
        : ButtonState.Highlighted;

    // Both act on the drawing alone, so a press never moves the button from under the pointer.
    internal float Squeeze { get; private set => SetVisible(ref field, value); } = 1;

    internal float Opacity { get; private set => SetVisible(ref field, value); } = 1;

    /// <summary>Raises <see cref="Clicked"/>, whatever the button's state.</summary>
    public void Click() => Clicked?.Invoke();

    public void RemoveAllListeners() => Clicked = null;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        // Unlike State, this also heeds the opacity groups above the button.
        if (CanOperate)
            Click();
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Change(ref _isPressed, true);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Change(ref _isPressed, false);

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => Change(ref _isHovered, true);

    void IHoverHandler.OnPointerLeave(PointerEvent pointer) => Change(ref _isHovered, false);

    protected override void OnEnabled() => ShowState(State, instant: true);

    /// <summary>
    /// Cleared so that OnEnabled does not start from a stale hover or press.
    /// </summary>
    protected override void OnDisabled() => _isHovered = _isPressed = false;

    protected override void OnInteractableChanged() => ShowState(State, instant: false);

    protected virtual void ShowState(ButtonState state, bool instant)
    {
        var isAnimated = Transition == ButtonTransition.Animation;
        Squeeze = isAnimated && state == ButtonState.Pressed ? PressedScale : 1;
        Opacity = isAnimated && state == ButtonState.Disabled ? DisabledOpacity : 1;
        // Animation uses the default tints, but still takes its fade time from Colors.
        if (isAnimated || Transition == ButtonTransition.ColorTint)
            Target?.FadeTint((isAnimated ? ButtonColors.Default : Colors).For(state), instant ? 0 : Colors.FadeDuration);
        if (Transition == ButtonTransition.SpriteSwap && Target is Image image)
        {
            // Captured only once; later calls would otherwise take a state's sprite for the normal
            // one.
            _normalSprite ??= image.Sprite;
            image.Sprite = Sprites.GetValueOrDefault(state) ?? _normalSprite;
        }
    }

    private void Change(ref bool flag, bool value)
    {
        // The flag must be set first, as State reads it.
        flag = value;
        ShowState(State, instant: false);
    }
}
