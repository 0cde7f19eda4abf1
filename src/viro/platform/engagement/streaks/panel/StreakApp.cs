/*
 * Draws an app's icon in a rim, or a numbered placeholder for an empty slot. Both public and
 * derived callers end in the private Show, which sets sprite, tint, rim and number together so
 * that none is left over from the previous state.
 */
namespace VOXA.Platform;

/// <summary>The icon of the app that holds a streak, or the numbered frame of an empty slot.</summary>
public abstract class StreakApp : Component
{
    private readonly StreaksSettings _settings = StreaksSettings.Shared;
    private readonly Text _textApp = Kit.Caption().Inset(12);
    private readonly Image _rim;

    protected StreakApp(float side) : base(new SceneObject()) =>
        Owner.Add(Icon = new AppIconView(side).Add(_rim = Kit.Outline(Theme.Outline, side * AppIconView.CornerShare), _textApp));

    protected AppIconView Icon { get; }

    public void SetIndex(int gameNum) => _textApp.SetTerm("streaks_slot_lbl", $"{gameNum}");

    public virtual void SetIconSpriteToAppIcon(Sprite icon) => Show(icon, isEmptySlot: false);

    protected void ShowIconOf(Streak streak) => Show(streak.Sprite, streak.IsEmpty());

    /// <summary>
    /// A null icon and an empty slot are separate cases: a streak that is not empty but has no
    /// sprite gets the placeholder in white, without rim or number.
    /// </summary>
    private void Show(Sprite? icon, bool isEmptySlot)
    {
        Icon.Show(icon ?? _settings.SpriteEmptyApp, isEmptySlot ? _settings.ColorEmptyAppIcon : Color.White);
        _rim.Owner.SetActive(icon is not null);
        _textApp.Owner.SetActive(isEmptySlot);
    }
}
