/*
 * Builds one guide page for the given currency and wallet: a header, three steps, a warning and
 * two buttons that open links. Those two call this panel's own handlers, while the back button is
 * kept in buttonSkip for the events class to wire.
 */
namespace VOXA.Platform;

public abstract partial class PanelHowToWithdraw
{
    protected PanelHowToWithdraw(SceneObject page, CurrencyType currency, WalletApp wallet) : base(page)
    {
        (_currency, _wallet) = (currency, wallet);
        // Step reads _currency and _wallet, so both fields must be set before the page is built.
        page.Add(
            Kit.Image(Art.Halo).In(Theme.Main).Size(560).At(Anchor.Top, 0, -10),
            Kit.Header(default, buttonSkip = Kit.BackButton()),
            Kit.Page(
                Kit.Image(InformationArt.Coin(currency)).Size(190),
                Kit.Title().Sized(68).SetTerm("guide_title", currency.ToString()),
                Kit.Gap(0),
                Kit.Card(Step(1), Kit.Divider(), Step(2), Kit.Divider(), Step(3)).Spaced(30),
                Kit.Paragraph("guide_warning", Theme.LabelSize),
                Kit.Spacer(),
                buttonDownload = Kit.Button(default, Icons.Download).OnClick(ButtonClickedDownload),
                Kit.LinkButton("guide_learn_more").OnClick(ButtonClickedLearnMore)));
        buttonDownload.Words.SetTerm("guide_download", wallet.Name);
    }

    /// <summary>
    /// The number picks the texts: 2 shows a 2 and uses guide_step2_title and guide_step2_text.
    /// </summary>
    private Stack Step(int number) => Kit.Row(
            Kit.Image(RoundedBox.Pill).In(Theme.Raised).Size(88).Add(Kit.Body().Bold().In(Theme.Link).SetPlain($"{number}")),
            Kit.Column(
                    Kit.Body($"guide_step{number}_title").Bold().Left(),
                    Kit.Paragraph(size: Theme.LabelSize)
                        .Left().SetTerm($"guide_step{number}_text", _currency.ToString(), _wallet.Name))
                .Spaced(4)
                .Flex())
        .Spaced(32);
}
