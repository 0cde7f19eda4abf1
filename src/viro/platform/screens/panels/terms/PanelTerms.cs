namespace VOXA.Platform;

/// <summary>Shows the terms of use and the privacy policy on two tabs.</summary>
public sealed class PanelTerms : Panel
{
    private readonly ScrollView _scrollRect;
    private readonly Stack _textsTerms = BuildText("legal/terms.txt");
    private readonly Stack _textsPrivacy = BuildText("legal/privacy.txt");

    public PanelTerms(SceneObject page) : base(page)
    {
        const float tabsTop = Theme.HeaderHeight + Theme.Spacing;
        page.Add(
            Kit.Header("terms_title", buttonBack = Kit.BackButton()),
            Kit.Row(ButtonTOU = Tab("terms_of_use", TermTypes.TermsOfUse), ButtonPP = Tab("privacy_policy", TermTypes.PrivacyPolicy))
                .Top(tabsTop, Theme.IconButtonSize, Theme.Margin),
            _scrollRect = Kit.Scroll(Kit.Column(_textsTerms, _textsPrivacy).Padded(new Padding(Theme.Margin, 40)))
                .Inset(0, tabsTop + Theme.IconButtonSize, 0, Theme.FooterHeight - Theme.Spacing));
        ShowTab(TermTypes.TermsOfUse);
    }

    public override PanelTypes PanelType => PanelTypes.Terms;

    public Button buttonBack { get; }

    public ButtonTerms ButtonTOU { get; }

    public ButtonTerms ButtonPP { get; }

    public void SetType(TermTypes termType)
    {
        ShowTab(termType);
        _scrollRect.NormalizedPosition = 1;
    }

    public override void CloseComplete()
    {
        base.CloseComplete();
        SetType(TermTypes.TermsOfUse);
    }

    /// <summary>One block for each line, so that however long the text is, only what is in view is drawn. "# " starts a heading.</summary>
    private static Stack BuildText(string asset) => Kit.Column(
        from line in TextAssets.Read(asset).Split('\n', StringSplitOptions.RemoveEmptyEntries)
        select line.StartsWith("# ", StringComparison.Ordinal)
            ? Kit.Body().Bold().Left().SetPlain(line[2..])
            : Kit.Paragraph(size: 38).Left().SetPlain(line));

    private ButtonTerms Tab(string term, TermTypes type)
    {
        var tab = new ButtonTerms(new SceneObject(), term).Flex();
        tab.Clicked += UnlessBlocked(() => SetType(type));
        return tab;
    }

    private void ShowTab(TermTypes termType)
    {
        var isTerms = termType == TermTypes.TermsOfUse;
        (isTerms ? ButtonTOU : ButtonPP).Select();
        (isTerms ? ButtonPP : ButtonTOU).Deselect();
        _textsTerms.Owner.SetActive(isTerms);
        _textsPrivacy.Owner.SetActive(!isTerms);
    }
}
