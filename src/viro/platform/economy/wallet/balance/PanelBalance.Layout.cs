/*
 * Builds the wallet page: the token total, the currency card and tabs, the action buttons, and two
 * sheets that slide over them. The constructor first makes the controllers and the transaction
 * list, then the sheet headers and sheets that hold them, and last the tree of controls. That
 * order matters, because each step uses objects from the one before. Taps go to handlers in the
 * other part of this class, except for opening and closing the sheets, which SlideVertical
 * handles.
 */
namespace VOXA.Platform;

public sealed partial class PanelBalance
{
    private const float SheetHeaderHeight = 170;
    private const float HistoryHeight = 1700;
    /// <summary>
    /// The part of the history sheet that stays in view while closed; it has to exceed
    /// SheetHeaderHeight to show any rows.
    /// </summary>
    private const float HistoryPeek = 740;

    // Ends just under the tabs, which stay in reach while the sheet is open.
    private const float ConvertWithdrawHeight = 1260;

    private readonly OpacityGroup _controls;
    private readonly Text _textToken;
    private readonly Text _textTimeUntilPotEnd;
    private readonly Image _scrim;

    /// <summary>
    /// Finds the confirmation layer by currency. ToDictionary throws if two layers name the same
    /// one, so each needs a CurrencyType of its own.
    /// </summary>
    private readonly Dictionary<CurrencyType, LayerConfirmedWithdraw> _withdrawLayers = new LayerConfirmedWithdraw[]
    {
        new LayerConfirmedWithdrawIOTA(), new LayerConfirmedWithdrawBTC(), new LayerConfirmedWithdrawETH(),
        new LayerConfirmedWithdrawSOL(), new LayerConfirmedWithdrawUSD(),
    }.ToDictionary(layer => layer.CurrencyType);

    public PanelBalance(SceneObject page) : base(page)
    {
        CurrencyController = new CurrencyController(ButtonPressedCurrency);
        // The controller receives the panel half built: the sheets, ButtonConvert and
        // ButtonWithdraw are still null, so its constructor must not use them.
        CWController = new ConvertWithdrawController(this);
        TransactionList = new TransactionList(ButtonPressedTransactionItem);
        ButtonSlideHeaderTransactions = SheetHeader(Kit.Heading("wallet_transactions"), buttonRefreshTransactions);
        ButtonSlideHeaderConvertWithdraw = SheetHeader(CWController.Title, ButtonConvertWithdrawClose);
        SlideVerticalTransactions = Sheet(ButtonSlideHeaderTransactions, TransactionList, HistoryHeight, HistoryPeek);
        // Without a peek nothing of this sheet shows while closed, and it starts out hidden.
        SlideVerticalConvertWithdraw = Sheet(ButtonSlideHeaderConvertWithdraw, CWController, ConvertWithdrawHeight).Hidden();

        // The order of the children is their stacking. The scrim comes after the card and buttons,
        // which it covers, and before the tabs and sheets, which stay above it. Top takes the
        // offset and then the height: the tabs span 520 to 636, the card 668 to 936, and the
        // buttons start at 976, so a change to one height means moving what follows.
        _controls = new OpacityGroup(Kit.Group(
            Kit.Row(buttonClose, Kit.Spacer(), ButtonSoon, buttonStreaks, buttonMenu)
                .Top(Theme.Margin, Theme.IconButtonSize, Theme.Margin),
            Kit.Row(Kit.Image(Art.Token).Size(120), _textToken = Kit.Text(default, 144, FontWeight.ExtraBold))
                .Centered().Spaced(32).Top(220, 180, Theme.Margin),
            _textTimeUntilPotEnd = Kit.Label().Top(408, 56, Theme.Margin),
            CurrencyController.Card.Top(668, 268, Theme.Margin),
            Kit.Row(
                ButtonConvert = Kit.Button("wallet_convert_now").Flex().OnClick(ButtonPressedConvertNow),
                ButtonWithdraw = Kit.SecondButton("wallet_withdraw").Flex().OnClick(ButtonPressedWithdraw))
                .Top(976, Theme.ControlHeight, Theme.Margin),
            _scrim = Kit.Scrim().Hidden(),
            CurrencyController.Top(520, 116, Theme.Margin),
            SlideVerticalTransactions,
            SlideVerticalConvertWithdraw));
        // The confirmation layers are added after the controls and outside their opacity group, so
        // they lie on top and do not fade with them.
        page.Hidden().Add(_controls, ConvertNowLayer).Add(_withdrawLayers.Values);

        // Makes the whole scrim a button, so a tap beside the sheet closes it just as the close
        // button does.
        new Button(_scrim.Owner) { Transition = ButtonTransition.None }.OnClick(SlideVerticalConvertWithdraw.ButtonPressedClose);
        ButtonConvertWithdrawClose.OnClick(SlideVerticalConvertWithdraw.ButtonPressedClose);
    }

    public Button buttonClose { get; } = Kit.CloseButton();

    public Button buttonMenu { get; } = Kit.IconButton("Menu", Icons.Menu);

    public Button buttonStreaks { get; } = Kit.IconButton("Streaks", Icons.Flame);

    public Button buttonWhatIsIOTA => CurrencyController.ButtonWhatIsIOTA;

    public ButtonRefresh buttonRefreshTransactions { get; } = new();

    public Button ButtonSoon { get; } = Kit.IconButton("Coming soon", Icons.Moon);

    public Button ButtonConvert { get; }

    public Button ButtonWithdraw { get; }

    public Button ButtonConvertWithdrawClose { get; } = Kit.CloseButton();

    public Button ButtonSlideHeaderTransactions { get; }

    public Button ButtonSlideHeaderConvertWithdraw { get; }

    public SlideVertical SlideVerticalTransactions { get; }

    public SlideVertical SlideVerticalConvertWithdraw { get; }

    public CurrencyController CurrencyController { get; }

    public TransactionList TransactionList { get; }

    public ConvertWithdrawController CWController { get; }

    public LayerConfirmedConvertNow ConvertNowLayer { get; } = new();

    /// <summary>
    /// The entire header is a button that also carries the drag, and the title flexes to push the
    /// small button to the far end.
    /// </summary>
    private static Button SheetHeader(Text title, ISceneNode button) =>
        new(Kit.Row(title.Left().Flex(), button).Padded(new Padding(Theme.Margin, 48, Theme.Margin, 10))
            .Top(0, SheetHeaderHeight).With(self => new SlideDrag(self)).Owner)
        { Transition = ButtonTransition.None };

    /// <param name="peek">How much of the sheet shows while it is closed.</param>
    private static SlideVertical Sheet(Button header, ISceneNode body, float height, float peek = 0)
    {
        // The body starts below the header and stops short of the footer, so neither hides its
        // content.
        var sheet = Kit.SheetFace().Add(header, body.Inset(0, SheetHeaderHeight, 0, Theme.FooterHeight)).Height(height);
        // The preferred height is what the closed sheet leaves in view: 740 for the history, while
        // a peek of 0 falls back to the header's 170.
        LayoutElement.Of(header).PreferredHeight = Math.Max(peek, SheetHeaderHeight);
        var slide = new SlideVertical(sheet, LayoutElement.Of(header), headerRemainsVisible: peek > 0);
        header.OnClick(slide.ButtonPressedHeader);
        return slide;
    }
}
