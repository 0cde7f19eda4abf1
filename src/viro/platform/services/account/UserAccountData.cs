using QorvRest;
using VOXA.Platform.FirebaseConnector;

namespace VOXA.Platform;

/// <summary>
/// The current player's account, which any part of the platform may read. This file holds what the server says of it.
/// </summary>
public sealed partial class UserAccountData
{
    private static int _refUsed;
    private static int _refStatus;

    public UserAccountData()
    {
        UpdateUserStatus(UserType.Unknown);
        WebRequestDataResponseHandler.OnGetUserDataSuccessEvent += SetUserData;
        WebRequestDataResponseHandler.OnUpdateUserDataEvent += SetUserData;
        WebRequestDataResponseHandler.OnUpdateUserTokenDataEvent += SetUserData;
        WebRequestDataResponseHandler.OnConvertCompleteUpdateUserEvent += SetUserData;
        WebRequestDataResponseHandler.OnPayoutCompleteUpdateUserEvent += SetUserData;
        WebRequestDataResponseHandler.OnGetCurrentTokenValueEvent += OnGetCurrentTokenValue;
        PlatformGlobalEvents.onNewLanguageChoice.Subscribe(OnSetNewLanguageChoice);
        ListenToSignIn();
    }

    /// <summary>Raised after the server's data has been copied in.</summary>
    public static event Action? OnUserDataSet;

    /// <summary>Goes up at every logout, so that late answers can be told from the next player's.</summary>
    public static int Session { get; private set; }

    /// <summary>The whole record has come from the server since the last logout.</summary>
    public static bool HasDBData { get; private set; }

    public static int UserID { get; private set; } = -1;
    public static string UserAccountEmail { get; private set; } = "";
    public static string AccountStartDateString { get; private set; } = "";
    public static long UserPolicyVersionAccepted { get; private set; }
    public static long CurrentTokens { get; private set; }
    public static long LifetimeTokens { get; private set; }
    public static long StreaksLifetimeRewards { get; private set; }
    public static long DefaultCurrency { get; private set; } = 1;
    public static CurrencyType UserCurrencyType { get; private set; } = CurrencyType.USD;
    public static double CashBalance { get; private set; }
    public static long IOTABalance { get; private set; }
    public static long ETHBalance { get; private set; }
    public static long BTCBalance { get; private set; }
    public static long SOLBalance { get; private set; }
    public static string CashEmail { get; private set; } = "";
    public static string IOTAAddress { get; private set; } = "";
    public static string ETHAddress { get; private set; } = "";
    public static string BTCAddress { get; private set; } = "";
    public static string SOLAddress { get; private set; } = "";
    public static string RefCode { get; private set; } = "";

    public static bool ReferralPending => _refUsed == 1 && _refStatus == 0;

    public static bool ReferralUsed => _refUsed == 1 && _refStatus == 1;

    public static bool AccountIsValid() => UserID >= 0;

    public void SetUserData(UserData data)
    {
        (LifetimeTokens, AccountStartDateString) = (data.lifetime_credit, data.created);
        SetCurrency(data.default_currency);
        SetBalances(data);
        SetLastUserEmail(UserAccountEmail);
        if (EmailIsVerified)
        {
            AnalyticEvents.RecordVerified();
            SetUserType(UserType.VerifiedMember);
        }
        HasDBData = true;
    }

    public void SetUserData(UpdateUserResponseData data)
    {
        SetCurrency(data.default_currency);
        HasDBData = true;
        SetBalances(data);
    }

    public void SetUserData(ConvertTokensResponseData data) => SetBalances(data);

    public void SetUserData(PayoutResponseData data) => SetBalances(data);

    public void SetUserData(UserTokenData data) => SetBalances(data);

    /// <summary>This record says nothing of the account.</summary>
    public void SetUserData(IOTAInfoData data) { }

    public void SetUserData(TokenValueData data)
    {
        CurrentTokens = data.current_credit;
        OnUserDataSet?.Invoke();
    }

    public void OnGetCurrentTokenValue(string responseData)
    {
        if (Wire.TryRead<TokenValueData>(responseData, out var quote))
            SetUserData(quote);
    }

    public void SetCurrency(int currencyType)
    {
        var isKnown = currencyType is >= (int)CurrencyType.USD and <= (int)CurrencyType.SOL;
        (DefaultCurrency, UserCurrencyType) = (currencyType, isKnown ? (CurrencyType)currencyType : CurrencyType.IOTA);
    }

    public void UpdateUserIOTAAddress(string iotaAddress) => IOTAAddress = iotaAddress;

    /// <summary>
    /// Forgets the player, with what they typed in the wallet, but not the device's own choices or the e-mail address to
    /// offer at the next log-in.
    /// </summary>
    public void ClearUserData() => ClearUserData(forgetStoredSignIn: true);

    /// <param name="forgetStoredSignIn">
    /// Whether the next start may no longer sign the player in again. A player who is kept for the next start keeps their
    /// typed wallet entries too.
    /// </param>
    public void ClearUserData(bool forgetStoredSignIn)
    {
        PlatformDebugConsole.Print("UserAccountManager ClearUserData()");
        Session++;
        Copy(new UserTokenData { user_id = -1, policy_version_accepted = -1 });
        PlatformDebugConsole.Print($"UserAccountManager ClearUserData() USER ID SET TO {UserID}");
        HasDBData = false;
        ClearSignIn(forgetStoredSignIn);
        if (forgetStoredSignIn)
            ForgetWalletEntries();
    }

    private static void SetBalances(AccountData data)
    {
        Copy(data);
        OnUserDataSet?.Invoke();
    }

    private static void Copy(AccountData data)
    {
        (UserID, UserAccountEmail, UserPolicyVersionAccepted) = (data.user_id, data.email, data.policy_version_accepted);
        (CurrentTokens, StreaksLifetimeRewards) = (data.current_credit, data.lifetime_streaks_reward);
        (CashBalance, CashEmail) = (data.cash_balance, data.cash_email);
        (IOTABalance, IOTAAddress) = (data.iota_balance, data.iota_address);
        (ETHBalance, ETHAddress) = (data.eth_balance, data.eth_address);
        (BTCBalance, BTCAddress) = (data.btc_balance, data.btc_address);
        (SOLBalance, SOLAddress) = (data.sol_balance, data.sol_address);
        (RefCode, _refUsed, _refStatus) = (data.ref_code, data.ref_used, data.ref_status);
    }
}
