/*
 * Lays out the convert form from top to bottom: the tokens given, the currency received, the
 * quote's age bar, the rate line and the button. The texts start without content and are filled by
 * UpdateCurrencyData.
 */
namespace VOXA.Platform;

public sealed partial class ContentConvertNow
{
    private const float AmountSize = 88;
    private const float AmountHeight = 110;

    /// <summary>
    /// Created in the constructor because it needs this form, which a field initialiser cannot
    /// refer to.
    /// </summary>
    private readonly ConvertNowPlatformEvents _convertPlatformEvents;
    private readonly BalanceProgressBarRate _progressBarRate = new();
    private readonly Text _textToken = Kit.Text(default, AmountSize, FontWeight.ExtraBold);
    /// <summary>
    /// Shares a group with the spinner, and UpdateCurrencyData shows one or the other.
    /// </summary>
    private readonly Text _textConversion = Kit.Text(default, AmountSize, FontWeight.ExtraBold).In(Theme.Success);
    private readonly Text _textRate = Kit.Caption();
    private readonly Image _spinner = Kit.Spinner().In(Theme.Link);

    public ContentConvertNow(PanelBalance panel) : base(panel, "wallet_converting")
    {
        _convertPlatformEvents = new ConvertNowPlatformEvents(this);
        Owner.Add(Kit.Column(
            Amount("wallet_convert_from", Kit.Row(Kit.Image(Art.Token).Size(76), _textToken).Centered()),
            Kit.Icon(Icons.ArrowDown).In(Theme.QuietText),
            Amount("wallet_convert_to", Kit.Group(_textConversion, _spinner)),
            Kit.Gap(0),
            _progressBarRate,
            _textRate,
            Kit.Spacer(),
            ButtonSlot(ButtonConvert = Kit.Button("wallet_convert").OnClick(ButtonPressedConvert))).Spaced(20));
    }

    public Button ButtonConvert { get; }

    /// <summary>
    /// The fixed height keeps both cards the same size whether they hold an icon with text, a
    /// number or the spinner.
    /// </summary>
    private static Stack Amount(Words label, ISceneNode amount) =>
        Kit.Card(Kit.Caption(label), amount.Height(AmountHeight)).Tinted(Theme.Backdrop).Spaced(4).Padded(new Padding(44, 40));
}
