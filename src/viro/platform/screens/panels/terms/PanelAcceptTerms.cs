/*
 * Shows the agreement text with its confirm button, and opens the terms viewer on the tab that
 * matches the link pressed.
 */
namespace VOXA.Platform;

/// <summary>Asks a new member to agree to the two legal texts, which its links open.</summary>
public sealed class PanelAcceptTerms : Panel, IClickHandler
{
    private readonly Text _textAgreement;

    public PanelAcceptTerms(SceneObject page) : base(page) => page.Add(Kit.Page(
        Kit.Spacer(),
        Kit.Image(Art.Halo).In(Theme.Main).Size(700).Add(Kit.Badge(Icons.Document, Theme.Link, 300)),
        Kit.Title("accept_title").Sized(76),
        _textAgreement = Kit.Paragraph("accept_text").Solid(),
        Kit.Spacer(2),
        buttonConfirm = Kit.Button("accept_agree")));

    public override PanelTypes PanelType => PanelTypes.AcceptTerms;

    public Button buttonConfirm { get; }

    public void OnClick(PointerEvent pointer)
    {
        // The link's id in the text must be "terms" or "privacy". A click beside the links, or on
        // one with another id, does nothing.
        if (!IsInteractionBlocked && _textAgreement.LinkAt(pointer.Position) is ("terms" or "privacy") and var link)
            PanelManager.ShowTermsFromAccept(link == "terms" ? TermTypes.TermsOfUse : TermTypes.PrivacyPolicy);
    }
}
