/*
 * Starts the turn from the button's own click, while the refreshing itself is left to whoever
 * subscribes to Button. Interactable is off until the tween ends.
 */
namespace VOXA.Platform;

/// <summary>A refresh button whose icon turns once after each press, during which it takes no other.</summary>
public sealed class ButtonRefresh : Component
{
    private const float TurnSeconds = 1;

    private readonly RectTransform _icon;

    public ButtonRefresh() : this(Kit.IconButton("Refresh", Icons.Refresh)) { }

    private ButtonRefresh(Button button) : base(button.Owner) =>
        (Button, _icon) = (button.OnClick(Spin), Owner.Children[0].Transform);

    public Button Button { get; }

    public void Spin() => StartRoutine(SpinRefreshButtonRoutine());

    /// <summary>
    /// Being disabled in mid-turn must not leave the icon tilted or the button deaf to presses.
    /// </summary>
    protected override void OnDisabled() => (Button.Interactable, _icon.Angle) = (true, 0);

    private IEnumerator<Wait> SpinRefreshButtonRoutine()
    {
        Button.Interactable = false;
        yield return Wait.For(Tween.Over(TurnSeconds, Curve.Linear, progress => _icon.Angle = -360 * progress));
        Button.Interactable = true;
    }
}
