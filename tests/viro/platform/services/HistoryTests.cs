/*
 * Feeds server answers and payout records straight into a UserTransactionsManager, with no request
 * sent, and checks when it may ask for more and how it merges duplicates.
 */
using VOXA.Platform;

namespace Viro.Tests.Platform.Services;

public sealed class HistoryTests
{
    /// <summary>
    /// An object without records leaves asking allowed, whereas an explicit empty page marks the
    /// end of the history.
    /// </summary>
    [Theory]
    [InlineData("{}", true)]
    [InlineData("""{"count":0,"records":[]}""", false)]
    public void Only_a_real_page_can_end_the_history(string answer, bool mayAskAgain) => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var history = new UserTransactionsManager();

        history.OnNewTransactionsReceived(answer);

        Assert.Equal(mayAskAgain, history.CanAskForUpdatedTransactionList);
    });

    [Theory]
    [InlineData((int)CurrencyType.IOTA, false)]
    [InlineData((int)CurrencyType.USD, true)]
    public void A_payout_is_held_once_and_only_one_of_coins_is_updated(int currency, bool isProcessing) =>
        Fresh.Run(() =>
        {
            using var app = TestApp.Stage();
            var history = new UserTransactionsManager();
            TransactionData Payout(int status) => new()
            {
                transactionType = PlatformConstants.PAYOUT_TRANSACTION,
                currencyType = currency,
                payoutID = "7",
                payoutAddress = "somewhere",
                payoutStatus = status,
            };

            // Both records are separate objects sharing payoutID 7, so they merge into one entry.
            // For IOTA the later status 1 replaces 0 and processing ends; for USD the entry still
            // counts as processing.
            history.AddTransactionData(Payout(status: 0));
            history.AddTransactionData(Payout(status: 1));

            Assert.Equal(1, history.getNumTransactions());
            Assert.Equal(isProcessing, history.getTransactionDataFor(0)!.ProcessingTransaction());
        });
}
