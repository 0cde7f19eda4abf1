/*
 * Builds the page with the teaser hidden until Open activates it, a back button, and the words
 * near the bottom.
 */
namespace VOXA.Platform;

public sealed partial class PanelComingSoon
{
    public PanelComingSoon(SceneObject page) : base(page) =>
        page.Add(
            Soon = new Soon(new SceneObject()).Hidden(),
            Kit.Header(default, buttonBack = Kit.BackButton()),
            Kit.Column(Kit.Title("soon_title"), Kit.Paragraph("soon_text"))
                .Bottom(Theme.FooterHeight + 130, sides: Theme.Margin));
}
