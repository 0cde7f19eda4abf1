/*
 * Keeps one list of the player's payouts and conversions, sorted by UTC time with the newest
 * first. Server pages arrive through a static event, are turned into TransactionData and pass one
 * by one through AddTransactionData, which drops duplicates and finds the place. A local
 * placeholder can stand in for an automatic conversion until the server reports the real one. The
 * flag for asking again is shared by the page handler, the completion event and the clearing, and
 * tells callers whether another page is worth requesting.
 */
using QorvRest;
using static VOXA.Platform.PlatformConstants;

namespace VOXA.Platform;

/// <summary>The player's conversions and payouts, gathered page by page, newest first and each once.</summary>
public sealed class UserTransactionsManager
{
    /// <summary>
    /// ProcessingRecentWithdrawal looks at this many entries from the top, which are the newest
    /// because the list is kept sorted.
    /// </summary>
    private const int RecentEntries = 6;

    private static readonly TimeSpan RecentWithdrawal = TimeSpan.FromSeconds(180);
    private static readonly TimeSpan MessageIdDelay = TimeSpan.FromSeconds(10);

    private readonly List<TransactionData> _transactions = [];

    public UserTransactionsManager()
    {
        WebRequestDataResponseHandler.OnTransactionsListSuccessEvent += OnNewTransactionsReceived;
        WebRequestDataResponseHandler.OnNewTransactionCompleteEvent += OnNewTransactionComplete;
    }

    /// <summary>False once a short page has shown that the history has no more.</summary>
    public bool CanAskForUpdatedTransactionList { get; set; } = true;

    /// <summary>The offset of the next page, which counts only what the server sent.</summary>
    public int NextTransactionRequestStartIndex => _transactions.Count(entry => !IsPlaceholder(entry));

    public bool HasWithDrawalTransaction => _transactions.Exists(entry => entry.transactionType == PAYOUT_TRANSACTION);

    /// <summary>
    /// Needs a conversion id, a time on today's UTC date and an age below the delay. The date check
    /// cuts the delay short at midnight: a conversion made at 23:59:59 UTC stops matching one
    /// second later, however long the delay is.
    /// </summary>
    public static bool IsTransactionLatestPotAutoConversion(TransactionData t) =>
        t is { conversionType: AUTO_CONVERSION_TYPE, creditConversionID.Length: > 0 }
        && t.transactionUTCTime.Date == Clock.UtcNow.Date
        && Clock.UtcNow < t.transactionUTCTime.AddSeconds(AUTO_CONVERSION_TIME_DELAY);

    public int getNumTransactions() => _transactions.Count;

    /// <summary>
    /// An index outside the list gives null instead of an exception.
    /// </summary>
    public TransactionData? getTransactionDataFor(int index) => _transactions.ElementAtOrDefault(index);

    public int GetNumOfInstantConversions() =>
        _transactions.Count(
            entry => entry is { transactionType: CREDIT_CONVERSION_TRANSACTION, conversionType: not AUTO_CONVERSION_TYPE });

    /// <summary>
    /// Counts the placeholder too, because it carries the automatic conversion type.
    /// </summary>
    public int GetNumOfAutoConversions() => _transactions.Count(entry => entry.conversionType == AUTO_CONVERSION_TYPE);

    public bool HasPendingAutoConversion() => _transactions.Exists(IsPlaceholder);

    public bool UserHasLatestAutoConversion() => _transactions.Exists(IsTransactionLatestPotAutoConversion);

    /// <summary>
    /// The payout needs both an address and an id, must still be processing and must be less than
    /// 180 seconds old. At 179 seconds it counts, at 180 it no longer does.
    /// </summary>
    public bool ProcessingRecentWithdrawal() => _transactions.Take(RecentEntries).Any(entry =>
        entry is { payoutAddress.Length: > 0, payoutID.Length: > 0 }
        && entry.ProcessingTransaction()
        && Clock.UtcNow - entry.transactionUTCTime < RecentWithdrawal);

    public void OnNewTransactionsAvailable() => CanAskForUpdatedTransactionList = true;

    public void OnNewTransactionComplete(string responseData) => OnNewTransactionsAvailable();

    public void ResetTransactionRequestData() => OnNewTransactionsAvailable();

    /// <summary>
    /// Asking is allowed again because the emptied list puts the next request back at offset 0.
    /// </summary>
    public void ClearData()
    {
        _transactions.Clear();
        OnNewTransactionsAvailable();
    }

    public void OnNewTransactionsReceived(string responseData)
    {
        PlatformDebugConsole.Print("OnNewTransactionsReceived responseData " + responseData);
        // A response that can't be read changes neither the list nor the flag.
        if (!Wire.TryRead<ConversionsAndPayoutsTransactionsData>(responseData, out var page))
            return;
        var entries = Array.ConvertAll(page.records, ToTransaction);
        // The order within a page does not matter, since each entry is sorted in by its own time.
        Array.ForEach(entries, AddTransactionData);
        // A fresh coin payout without its message id keeps asking open even on a short page, so
        // that a later request can fetch the finished entry. Otherwise a page below the limit ends
        // the asking, and a full page leaves the flag as it was.
        if (entries.Any(AwaitsMessageId))
            CanAskForUpdatedTransactionList = true;
        else if (entries.Length < TRANSACTION_REQUEST_LIMIT)
            CanAskForUpdatedTransactionList = false;
    }

    /// <summary>A known entry is left as it is, unless it is a payout of coins that was still being processed.</summary>
    public void AddTransactionData(TransactionData transactionData)
    {
        // Pages can overlap or be fetched again, so an entry whose id is already in the list must
        // not be added a second time.
        if (_transactions.Find(entry => IsSame(entry, transactionData)) is { } known)
        {
            // The newer version takes the same position, which updates the status without a new
            // search for its place.
            if (IsCoinPayout(known) && known.ProcessingTransaction())
                _transactions[_transactions.IndexOf(known)] = transactionData;
            return;
        }
        // The real conversion takes over from its placeholder. This has to happen before the
        // search below, because removing an entry shifts the positions after it.
        if (transactionData.transactionType == CREDIT_CONVERSION_TRANSACTION
            && IsTransactionLatestPotAutoConversion(transactionData))
            RemovePendingAutoConversion();
        // Finds the first entry that is strictly older, so an equal time goes behind the one
        // already there. With 12:05, 12:03 and 12:01 in the list, a new 12:03 gets index 2. When
        // nothing is older the search gives -1 and the entry goes to the end.
        var older = _transactions.FindIndex(entry => entry.transactionUTCTime < transactionData.transactionUTCTime);
        _transactions.Insert(older < 0 ? _transactions.Count : older, transactionData);
    }

    /// <summary>Adds a placeholder for the automatic conversion that the server has yet to report.</summary>
    public void AddPendingAutoConversion()
    {
        // Keeps the list to a single placeholder, however often this is called.
        if (HasPendingAutoConversion())
            return;
        PlatformDebugConsole.Print("AddPendingCreditConversion() about to create pending transaction");
        // Its own pending type keeps the placeholder out of the server offset, and keeps
        // AddTransactionData from treating it as the real conversion that removes placeholders.
        AddTransactionData(Dated(Clock.Now, new TransactionData
        {
            transactionType = PENDING_CREDIT_CONVERSION_TRANSACTION,
            conversionType = AUTO_CONVERSION_TYPE,
            currencyType = (int)UserAccountData.DefaultCurrency,
        }));
    }

    public void RemovePendingAutoConversion()
    {
        if (_transactions.RemoveAll(IsPlaceholder) > 0)
            PlatformDebugConsole.Print("REMOVING PENDING CREDIT CONVERSION");
    }

    private static bool IsPlaceholder(TransactionData entry) => entry.transactionType == PENDING_CREDIT_CONVERSION_TRANSACTION;

    /// <summary>
    /// The length checks stop two entries that both lack an id from passing as the same one. A
    /// payout is matched by its payout id, a conversion by its conversion id.
    /// </summary>
    private static bool IsSame(TransactionData a, TransactionData b) =>
        (a.payoutID.Length > 0 && a.payoutID == b.payoutID)
            || (a.creditConversionID.Length > 0 && a.creditConversionID == b.creditConversionID);

    private static bool IsCoinPayout(TransactionData entry) =>
        entry is { transactionType: PAYOUT_TRANSACTION, currencyType: not (int)CurrencyType.USD, payoutAddress.Length: > 0 };

    /// <summary>The server learns the exchange's message id a few seconds after a payout.</summary>
    private static bool AwaitsMessageId(TransactionData entry) =>
        IsCoinPayout(entry) && entry.payoutMessageID.Length == 0 && Clock.UtcNow < entry.transactionUTCTime + MessageIdDelay;

    private static TransactionData ToTransaction(ConversionsAndPayoutsData record)
    {
        // The currency decides which fields of the record hold the amount, the address and the
        // value received. An unknown currency gets zeros and an empty address, so it can't pass as
        // a coin payout or as a recent withdrawal, which both require an address.
        var (amount, address, received) = (CurrencyType)record.currency_type switch
        {
            CurrencyType.USD => (record.cash_amount, record.cash_email, record.cash_value),
            CurrencyType.IOTA => (record.iota_amount, record.iota_address, record.iota_value),
            CurrencyType.ETH or CurrencyType.BTC or CurrencyType.SOL =>
                (record.sent_amount, record.withdrawal_address, record.token_value),
            _ => (0L, "", 0.0),
        };
        return Dated(DateHelper.ParseServerTime(record.created), new TransactionData
        {
            transactionType = record.type,
            currencyType = record.currency_type,
            cashOpeningBalance = record.cash_opening_balance,
            iotaOpeningBalance = record.iota_opening_balance,
            payoutID = record.payout_id,
            payoutStatus = record.status,
            payoutAmount = amount,
            payoutAddress = address,
            payoutFee = record.network_fee,
            payoutMessageID = record.exchange_message_id,
            payoutMessageURL = record.message_url,
            creditConversionID = record.credit_conversion_id,
            creditConversionRate = record.credit_conversion_rate,
            conversionType = record.conversion_type,
            credits = record.credits,
            conversionValueReceived = received,
        });
    }

    /// <summary>
    /// Fills the local time, the UTC time used for sorting and the display text from one value, so
    /// that they agree. Without a time the entry keeps the values it was created with.
    /// </summary>
    private static TransactionData Dated(DateTime? localTime, TransactionData entry)
    {
        if (localTime is { } time)
        {
            (entry.transactionTime, entry.transactionUTCTime) = (time, time.ToUniversalTime());
            entry.transactionTimeStr = DateHelper.GetTransactionTimeString(time);
        }
        return entry;
    }
}
