/*
 * Turns presses and releases on an image into two optional callbacks, so a window can react to
 * touches beside its sheet.
 */
namespace VOXA.Platform.CrossPromo;

/// <summary>Catches the touches that miss a sheet.</summary>
public sealed class CrossPromoUnderlay(Image image) : Component(image.Solid().Owner), IPressHandler
{
    private Action? _onTouchDown;
    private Action? _onTouchUp;

    /// <summary>
    /// Replaces both callbacks; a null one makes its event do nothing.
    /// </summary>
    public void SetOnTouchEvents(Action? onTouchDown, Action? onTouchUp) => (_onTouchDown, _onTouchUp) = (onTouchDown, onTouchUp);

    public void OnPointerDown(PointerEvent pointer) => _onTouchDown?.Invoke();

    public void OnPointerUp(PointerEvent pointer) => _onTouchUp?.Invoke();
}
