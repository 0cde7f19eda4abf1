/*
 * Builds the three things that share the list's place: the scrolling rows, the empty state and the
 * spinner. They are created together, and ShowState later switches the spinner and the empty state
 * on or off.
 */
namespace VOXA.Platform;

public sealed partial class TransactionList
{
    /// <summary>
    /// Kept because rows are created later, in Show, and each new one needs the handler.
    /// </summary>
    private readonly Action<TransactionItem> _pressed;
    private readonly ScrollView _scroll;
    private readonly Stack _rootTransactionItems;
    private readonly Stack _emptyState;
    private readonly Text _textEmpty;
    private readonly Image _spinner;

    public TransactionList(Action<TransactionItem> pressed) : base(new SceneObject())
    {
        _pressed = pressed;
        Owner.Add(
            _scroll = Kit.Scroll(
                _rootTransactionItems = Kit.Column().Spaced(0).Padded(new Padding(Theme.Margin - Theme.Spacing, 0))),
            _emptyState = Kit.Column(
                Kit.Badge(Icons.Wallet, Theme.QuietText, Theme.IconButtonSize),
                _textEmpty = Kit.Paragraph(size: Theme.LabelSize)).Middle(sides: 220),
            _spinner = Kit.Spinner().In(Theme.Link));
    }
}
