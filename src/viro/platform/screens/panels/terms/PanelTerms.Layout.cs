/*
 * Lays out the terms viewer: a header, two tabs and one scroll view that holds both documents.
 * Each document is cut by BuildText and becomes a column of text blocks, and ShowTab makes one
 * column active. ShowTab comes last in the constructor because it needs both buttons and both
 * columns.
 */
namespace VOXA.Platform;

public sealed partial class PanelTerms
{
    private const float TabsTop = Theme.HeaderHeight + Theme.Spacing;

    public PanelTerms(SceneObject page) : base(page)
    {
        var texts = Kit.Column(_textsTerms = Document("legal/terms.txt"), _textsPrivacy = Document("legal/privacy.txt"));
        page.Add(
            Kit.Header("terms_title", buttonBack = Kit.BackButton()),
            Kit.Row(ButtonTOU = Tab("terms_of_use", ButtonPressedTerms), ButtonPP = Tab("privacy_policy", ButtonPressedPrivacy))
                .Top(TabsTop, Theme.IconButtonSize, Theme.Margin),
            _scrollRect = Kit.Scroll(texts.Padded(new Padding(Theme.Margin, 40)))
                .Inset(0, TabsTop + Theme.IconButtonSize, 0, Theme.FooterHeight - Theme.Spacing));
        _ = new ScrollHandleFade(_scrollRect);
        ShowTab(TermTypes.TermsOfUse);
    }

    private static SceneObject Document(string asset) =>
        Kit.Column(BuildText(TextAssets.Read(asset).TrimEnd()).Select(Block)).Spaced(0).Owner;

    /// <summary>The block's own lower edge stands for its last line feed.</summary>
    private static Text Block(string markup)
    {
        // BuildText ends each block with a line feed, so there is a last character to drop:
        // "a\nb\n" becomes "a\nb". Keeping it would add an empty line between blocks.
        var text = Kit.Paragraph(size: 38).Left();
        (text.RichText, text.Content) = (true, markup[..^1]);
        return text;
    }

    private ButtonTerms Tab(string term, Action pressed)
    {
        var tab = new ButtonTerms(new SceneObject(), term).Flex();
        tab.Clicked += UnlessBlocked(pressed);
        return tab;
    }
}
