namespace VOXA.Platform;

/// <summary>The rows of the history, or in their place the reason why there are none.</summary>
public sealed partial class TransactionList : Component
{
    private readonly List<TransactionItem> _transactionItems = [];
    private bool _isLoading;
    private bool _hasFailed;

    public void Show(UserTransactionsManager history)
    {
        _transactionItems.Resize(history.getNumTransactions(), _rootTransactionItems, () => new TransactionItem(_pressed));
        foreach (var (index, item) in _transactionItems.Index())
            item.SetInfo(history.getTransactionDataFor(index)!, index);
        ShowState();
    }

    public void SetRequestState(bool isLoading, bool hasFailed = false)
    {
        (_isLoading, _hasFailed) = (isLoading, hasFailed);
        ShowState();
    }

    protected override void OnEnabled() => _scroll.Offset = 0;

    /// <summary>Ends the list above the footer wherever its sheet stands, so that the last row can always be reached.</summary>
    protected override void OnLateFrame()
    {
        var sheet = Transform.Parent!;
        Transform.OffsetMin = new Vector2(0, sheet.Height - sheet.AnchoredPosition.Y + Theme.FooterHeight);
    }

    private void ShowState()
    {
        var isEmpty = _transactionItems.Count == 0;
        _spinner.Owner.SetActive(isEmpty && _isLoading);
        _emptyState.Owner.SetActive(isEmpty && !_isLoading);
        _textEmpty.SetTerm(_hasFailed ? "wallet_history_failed" : "wallet_history_empty");
    }
}
