using QorvRest;
using Callback = System.Action<string>;

namespace VOXA.Platform;

/// <summary>The catalogue of server calls. Each callback gets the text of the answer.</summary>
public sealed class RESTAPIConnector : Component
{
    private const string InvalidUser = "Invalid User";

    private static readonly TimeSpan _currencyRequestTimeFreeze = TimeSpan.FromSeconds(60);

    private readonly WebRequester _webRequester;
    private DateTime _lastCurrencyRequest;

    public RESTAPIConnector(SceneObject owner) : base(owner) => _webRequester = new WebRequester(new NetworkStatus(owner));

    private static bool IsMember => UserAccountData.UserIsInSystem && UserAccountData.AccountIsValid();

    public void Init(string productName) => _webRequester.Init(productName);

    public void GetUserData(Callback? onSuccess = null, Callback? onError = null) =>
        Get(REST.GET_USER_DATA, onSuccess, onError);

    public void AutoLoginUser(Callback? onSuccess = null, Callback? onError = null) =>
        Get(REST.AUTO_LOGIN_USER, onSuccess, onError);

    public void GetProductInfo(string productName, Callback? onSuccess = null, Callback? onError = null) =>
        Get(REST.GET_PROD_INFO, onSuccess, onError, productName);

    public void GetSystemStatus(Callback? onSuccess = null, Callback? onError = null) =>
        Get(REST.GET_SYSTEM_STATUS, onSuccess, onError);

    public void GetCrossPromoInfo(string productName, Callback? onSuccess = null, Callback? onError = null) =>
        Get(REST.GET_CROSS_PROMO_INFO, onSuccess, onError, productName);

    public void GetCurrentTokenValue(Callback? onSuccess = null, Callback? onError = null) =>
        Get(REST.GET_TOKEN_VALUE, onSuccess, onError);

    public void GetEventAmounts(Callback? onSuccess = null, Callback? onError = null) =>
        Get(REST.GET_EVENT_AMOUNTS, onSuccess, onError);

    public void GetEventData(string eventName, Callback? onSuccess = null, Callback? onError = null) =>
        Get(REST.GET_EVENT_DATA, onSuccess, onError, eventName);

    public void GetUserStreaks(Callback? onSuccess = null, Callback? onError = null) =>
        Get(REST.GET_USER_STREAKS, onSuccess, onError);

    public void GetGameInfo(string gameName, Callback? onSuccess = null, Callback? onError = null) =>
        Get(REST.GET_GAME_INFO, onSuccess, onError, gameName);

    public void ConfirmUserWithDB(string productName, string deviceId, Callback? onSuccess = null, Callback? onError = null) =>
        Post(REST.USER_LOGIN, new RequestLoginBody(productName, deviceId), onSuccess, onError);

    public void ConvertTokensToIOTA(CreditConvertBody body, Callback? onSuccess = null, Callback? onError = null) =>
        Post(REST.CONVERT_TOKENS_IOTA, body, onSuccess, onError);

    public void ConvertTokensToUSD(CreditConvertBody body, Callback? onSuccess = null, Callback? onError = null) =>
        Post(REST.CONVERT_TOKENS_USD, body, onSuccess, onError);

    public void ConvertTokensToETH(TokenETHConversionBody body, Callback? onSuccess = null, Callback? onError = null) =>
        Post(REST.CONVERT_TOKENS_ETH, body, onSuccess, onError);

    public void ConvertTokensToBTC(TokenBTCConversionBody body, Callback? onSuccess = null, Callback? onError = null) =>
        Post(REST.CONVERT_TOKENS_BTC, body, onSuccess, onError);

    public void ConvertTokensToSOL(TokenSOLConversionBody body, Callback? onSuccess = null, Callback? onError = null) =>
        Post(REST.CONVERT_TOKENS_SOL, body, onSuccess, onError);

    public void UpdateUserIOTAAddress(string address, Callback? onSuccess = null, Callback? onError = null) =>
        Post(REST.UPDATE_IOTA_ADDRESS, new UpdateUserIOTAAddressBody(address), onSuccess, onError);

    public void UpdateUserETHAddress(string address, Callback? onSuccess = null, Callback? onError = null) =>
        Post(REST.UPDATE_ETH_ADDRESS, new UpdateUserETHAddressBody(address), onSuccess, onError);

    public void UpdateUserBTCAddress(string address, Callback? onSuccess = null, Callback? onError = null) =>
        Post(REST.UPDATE_BTC_ADDRESS, new UpdateUserBTCAddressBody(address), onSuccess, onError);

    public void UpdateUserSOLAddress(string address, Callback? onSuccess = null, Callback? onError = null) =>
        Post(REST.UPDATE_SOL_ADDRESS, new UpdateUserSOLAddressBody(address), onSuccess, onError);

    public void UpdateUserCashEmail(string email, Callback? onSuccess = null, Callback? onError = null) =>
        Post(REST.UPDATE_CASH_EMAIL, new UpdateUserCashEmailBody(email), onSuccess, onError);

    public void UpdateUserDefaultCurrency(string currency, Callback? onSuccess = null, Callback? onError = null) =>
        Post(REST.UPDATE_DEFAULT_CURRENCY, new UpdateUserDefaultCurrencyBody(currency), onSuccess, onError);

    public void UpdateAcceptedPolicyVersion(int version, Callback? onSuccess = null, Callback? onError = null) =>
        Post(REST.UPDATE_POLICY_VERSION, new UpdateAcceptPolicyVersionBody(version), onSuccess, onError);

    public void RequestPayout(RequestCashPayoutBody body, Callback? onSuccess = null, Callback? onError = null) =>
        Post(REST.CASH_PAYOUT, body, onSuccess, onError);

    public void RequestPayout(RequestCryptoPayoutBody body, Callback? onSuccess = null, Callback? onError = null) =>
        Post(REST.CRYPTO_PAYOUT, body, onSuccess, onError);

    public void SendInFriendsReferralCode(SendFriendReferralBody body, Callback? onSuccess = null, Callback? onError = null) =>
        Post(REST.SEND_FRIENDS_REFERRAL, body, onSuccess, onError);

    public void ClaimUserStreaks(string productName, Callback? onSuccess = null, Callback? onError = null) =>
        Post(REST.CLAIM_STREAK_TOKENS, new ClaimStreakBody(productName), onSuccess, onError);

    public void GetListOfTransactions(int startIndex, Callback? onSuccess = null, Callback? onError = null) => Get(
        REST.GET_TRANSACTIONS_LIST, onSuccess, onError, "",
        new("limit", $"{PlatformConstants.TRANSACTION_REQUEST_LIMIT}"), new("offset", $"{startIndex}"));

    public void GetMostRecentListOfTransactions(Callback? onSuccess = null, Callback? onError = null) =>
        GetListOfTransactions(0, onSuccess, onError);

    public void SearchForNewTransactions() => GetListOfTransactions(0);

    /// <summary>A second call within a minute sends nothing and calls neither callback.</summary>
    public void GetCurrenciesInfo(Callback? onSuccess = null, Callback? onError = null)
    {
        if (!IsMember)
        {
            onError?.Invoke(InvalidUser);
        }
        else if (_lastCurrencyRequest + _currencyRequestTimeFreeze < Clock.UtcNow)
        {
            _lastCurrencyRequest = Clock.UtcNow;
            Get(REST.GET_CURRENCIES_INFO, onSuccess, onError);
        }
    }

    public void RequestPayoutEstimate(RequestPayoutEstimateBody body, Callback? onSuccess = null, Callback? onError = null)
    {
        if (IsMember)
            Post(REST.GET_PAYOUT_ESTIMATE, body, onSuccess, onError);
        else
            onError?.Invoke(InvalidUser);
    }

    public void CheckRecaptchaStatus(string token, string action, int count, Callback? onSuccess = null, Callback? onError = null)
    {
        WebRequestQueryParam[] query =
        [
            new("token", token), new("type", "1"), new("action", action), new("productId", $"{AppSettings.ProductID}"),
            new("recapactionlength", $"{count}"),
        ];
        Get(REST.GET_RECAPTCHA_STATUS, onSuccess, onError, "", count > 0 ? query : query[..^1]);
    }

    /// <summary>Takes the JSON of each record; with none, nothing is sent.</summary>
    public void AddVoxaTokensCombo(List<string> records, Callback? onSuccess = null, Callback? onError = null)
    {
        if (records.Count > 0)
            AddVoxaTokens(string.Join(',', records), onSuccess, onError);
    }

    public void AddVoxaTokens(string record, Callback? onSuccess = null, Callback? onError = null) =>
        PostText(REST.ADD_VOXA_TOKENS, $"[{record}]", onSuccess, onError);

    public void SpendVoxaTokens(SpendTokensData record, Callback? onSuccess = null, Callback? onError = null) =>
        PostText(REST.SPEND_VOXA_TOKENS, $"[{Wire.Write(record)}]", onSuccess, onError);

    public void UpdatePushToken(string token) => Post(REST.UPDATE_PUSH_TOKEN, new UpdatePushTokenBody(token), null, null);

    public void UpdateTutorialData(string text) => Post(REST.UPDATE_TUTORIAL_DATA, new UpdateTutorialBody(text), null, null);

    public void DeleteAccountRequest(string userInput, Callback? onSuccess = null, Callback? onError = null) =>
        _webRequester.SendDeleteRequest(REST.DELETE_ACCT, RESTURL.GetURL(REST.DELETE_ACCT, userInput), onSuccess, onError);

    protected override void OnCreated() =>
        WebRequestDataResponseHandler.OnUserHasNewTransactionsEvent += SearchForNewTransactions;

    private void Get(
        REST type, Callback? onSuccess, Callback? onError, string argument = "", params WebRequestQueryParam[] query) =>
        _webRequester.SendGetRequest(type, RESTURL.GetURL(type, argument), query, onSuccess, onError);

    private void Post(REST type, object body, Callback? onSuccess, Callback? onError) =>
        PostText(type, Wire.Write(body), onSuccess, onError);

    private void PostText(REST type, string json, Callback? onSuccess, Callback? onError) =>
        _webRequester.SendPostRequest(type, RESTURL.GetURL(type), json, onSuccess, onError);
}
