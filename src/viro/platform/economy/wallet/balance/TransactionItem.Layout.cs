/*
 * Builds a history row once: an icon, a header above a date, and the amount at the right. The
 * parts stay empty until SetInfo fills them, so a row can be used again for another entry.
 */
namespace VOXA.Platform;

public sealed partial class TransactionItem
{
    private readonly Image _imageArrow;
    private readonly Text _textHeader;
    private readonly Text _textTransactionDate;
    private readonly Text _textTransactionAmount;

    /// <summary>
    /// The private constructor fills the box first; the button is then put on that same object and
    /// passes this row to the handler.
    /// </summary>
    public TransactionItem(Action<TransactionItem> pressed) : this(Kit.Box(Theme.Card, Theme.ControlRadius).Owner) =>
        new Button(Owner).OnClick(() => pressed(this));

    private TransactionItem(SceneObject row) : base(row) => row.Named("Transaction").Height(140).Add(
        Kit.Row(
            Kit.Image(RoundedBox.Pill).In(Theme.Raised).Size(96).Add(_imageArrow = Kit.Icon(Icons.Swap, 48)),
            Kit.Column(
                _textHeader = Kit.Text(default, 40, FontWeight.SemiBold).Left(),
                _textTransactionDate = Kit.Caption().Left()).Spaced(4).Flex(),
            _textTransactionAmount = Kit.Text(default, 40, FontWeight.Bold).Right()).Padded(new Padding(Theme.Spacing, 0)));
}
