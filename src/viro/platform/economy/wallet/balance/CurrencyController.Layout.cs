namespace VOXA.Platform;

public sealed partial class CurrencyController
{
    private static readonly CurrencyType[] TabOrder =
        [CurrencyType.IOTA, CurrencyType.BTC, CurrencyType.ETH, CurrencyType.SOL, CurrencyType.USD];

    private readonly Dictionary<CurrencyType, Button> _tabs;
    private readonly Text _textCurrency;
    private readonly Text _textBalance;
    private readonly Text _textNoBalance;

    /// <summary>The component's own object is the row of tabs. The panel places <see cref="Card"/> apart from it.</summary>
    public CurrencyController(Action<CurrencyType> select) : base(Kit.Image(RoundedBox.Pill).In(Theme.Card).Solid().Owner)
    {
        _tabs = TabOrder.ToDictionary(type => type, type => Tab(type).OnClick(() => select(type)));
        Owner.Add(Kit.Row(_tabs.Values).Spaced(0).Padded(10));
        Card = Kit.Box(Theme.Card, Theme.CardRadius).Add(
            _textCurrency = Kit.Caption().Bold(FontWeight.SemiBold).Top(40, 48, sides: 140),
            _textBalance = Kit.Text(default, 100, FontWeight.ExtraBold).Top(96, 130, sides: 44),
            _textNoBalance = Kit.Heading("wallet_no_balance").In(Theme.QuietText).Top(96, 130, sides: 44),
            ButtonWhatIsIOTA = Kit.QuietIconButton("What is IOTA", Icons.Info).At(Anchor.TopRight, -16, -16));

        // An amount reads best on one line, and a large one in lamport or gwei is long.
        _textBalance.MinFontSize = Theme.HeadingSize;
    }

    public Image Card { get; }

    public Button ButtonWhatIsIOTA { get; }

    private static Button Tab(CurrencyType type) => new(Kit.Image(RoundedBox.Pill).Height(Theme.SmallestTarget).Flex()
        .Add(Kit.Text(default, Theme.LabelSize, FontWeight.Bold).SetPlain($"{type}")).Owner);
}
