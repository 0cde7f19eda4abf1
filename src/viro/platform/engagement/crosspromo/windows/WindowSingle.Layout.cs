/*
 * Builds the single-app window: a transparent underlay, and a sheet with a heading, icon, title,
 * subtitle and install button. A press on the underlay closes it.
 */
namespace VOXA.Platform.CrossPromo;

public sealed partial class WindowSingle
{
    private readonly AppIconView _imageIcon = new(210);
    private readonly Text _textTitle = Kit.Heading().Left();
    private readonly Text _textSubtitle = Kit.Paragraph(size: Theme.LabelSize).Left();

    public WindowSingle()
    {
        // Invisible, so the view behind is not darkened, but still there to catch touches.
        var underlay = new CrossPromoUnderlay(Kit.Box(Color.Clear));
        Owner.Add(
            underlay,
            Banner = new CrossPromoBanner(
                Kit.Heading("promo_single_title").Left().Height(Theme.IconButtonSize),
                Kit.Row(_imageIcon, Kit.Column(_textTitle, _textSubtitle).Spaced(8).Flex()).Spaced(36).Height(240),
                Kit.Button("promo_install_btn", Icons.Download).OnClick(ButtonPressedInstall)));
        underlay.SetOnTouchEvents(ButtonPressedUnderlay, null);
        // A click on the sheet itself does the same as the install button.
        Banner.SetEventCallbacks(OnClosed, ButtonPressedInstall);
    }

    protected override CrossPromoBanner Banner { get; }
}
