/*
 * Builds the panel's page: a header, a wide toggle with two tabs on it, and both views in the same
 * space below. The tabs are plain groups, not buttons, so a tap on either one presses
 * ButtonToggleView and swaps the views.
 */
namespace VOXA.Platform;

public sealed partial class PanelStreaks
{
    private readonly StreaksSettings _streakSettings = StreaksSettings.Shared;
    private readonly Text _textViewToday = Kit.Label("streaks_today_tab").Bold();
    private readonly Text _textViewOverall = Kit.Label("streaks_overall_tab").Bold();
    private readonly Image _imageViewToday = Kit.Image(RoundedBox.Pill).In(Theme.Main);
    private readonly Image _imageViewOverall = Kit.Image(RoundedBox.Pill).In(Theme.Main);
    private readonly ViewToday _viewToday = new();
    private readonly ViewOverall _viewOverall = new();

    /// <summary>
    /// Page and views start hidden, and SetView later turns one view on. The bell sits inside a gap
    /// of fixed size, which keeps its place in the header when the bell itself is switched off.
    /// </summary>
    public PanelStreaks(SceneObject page) : base(page.Hidden()) =>
        page.Add(
            Kit.Header("streaks_title", ButtonBack, Kit.Gap(Theme.IconButtonSize).Add(ButtonNotifications)),
            Kit.Page(
                ButtonToggleView.Height(116).Add(
                    Kit.Row(Tab(_imageViewToday, _textViewToday), Tab(_imageViewOverall, _textViewOverall)).Spaced(0).Inset(10)),
                Kit.Group(_viewToday.Hidden(), _viewOverall.Hidden()).Flex()));

    public Button ButtonBack { get; } = Kit.BackButton();

    public Button ButtonNotifications { get; } = Kit.IconButton("Notifications", Icons.Bell);

    public Button ButtonToggleView { get; } = new(Kit.Image(RoundedBox.Pill).In(Theme.Card).Owner);

    private static SceneObject Tab(Image marker, Text label) => Kit.Group(marker, label.Inset(new Padding(24, 0))).Flex();
}
