using static VOXA.Platform.PlatformConstants;

namespace VOXA.Platform;

// What is kept on the device rather than on the server. All of it but the wallet's entries outlives a logout.
public sealed partial class UserAccountData
{
    private const int English = 2;

    public static int UserLanguageIndex { get; private set; } = English;
    public static string UserLanguageCode { get; private set; } = LanguagesAvailable[English];

    public static string LastIOTAAddressEntry => Stored.Load(LAST_IOTA_ADDRESS_ENTRY_KEY);
    public static string LastETHAddressEntry => Stored.Load(LAST_ETH_ADDRESS_ENTRY_KEY);
    public static string LastBTCAddressEntry => Stored.Load(LAST_BTC_ADDRESS_ENTRY_KEY);
    public static string LastSOLAddressEntry => Stored.Load(LAST_SOL_ADDRESS_ENTRY_KEY);
    public static string LastCashEmailEntry => Stored.Load(LAST_CASH_EMAIL_ENTRY_KEY);

    /// <summary>Always none: the device has an identifier of its own.</summary>
    public static string? LastUniqueEditorID => null;

    public bool SawHowItWorks => Stored.Load(SEEN_HOWITWORKS_KEY, 0) == 1;

    private static PassPair Stored => PassPair.Platform;

    public static string GetLastUsedEmail() => Stored.Load(LAST_USER_EMAIL_KEY);

    /// <summary>The tokens that the player held before the pot that is being converted ended.</summary>
    public static long GetCurrentTokenFromLastPot() => Stored.Load(LAST_REPORTED_CURRENT_TOKEN_KEY, 0L);

    public void LoadLastUserValues()
    {
        (UserToken, UserPass) = (Stored.Load(LAST_USER_FIRE_ACCESS_TOKEN_KEY), Stored.Load(LAST_USER_PASS_KEY));
        (GoogleIdToken, GoogleEmail) =
            (Stored.Load(LAST_USER_GOOGLE_ID_TOKEN_KEY), Stored.Load(LAST_USER_GOOGLE_EMAIL_TOKEN_KEY));
        UserAccountEmail = GetLastUsedEmail();
        LoadLanguageChoice();
    }

    public void LoadLanguageChoice()
    {
        var index = Stored.Load(LAST_REPORTED_USER_LANGUAGE_KEY, English);
        if (index < 0 || index >= LanguagesAvailable.Count)
        {
            Log.Warning($"There is no language number {index}; English is used.");
            index = English;
        }
        PlatformGlobalEvents.SetNewLanguageChoice(index, LanguagesAvailable[index]);
    }

    public void OnSetNewLanguageChoice(int index, string languageCodeStr)
    {
        (UserLanguageIndex, UserLanguageCode) = (index, languageCodeStr);
        Stored.Store(LAST_REPORTED_USER_LANGUAGE_KEY, index);
        Localization.CurrentLanguageCode = languageCodeStr;
    }

    public bool IsFirstLaunch() => !SawHowItWorks;

    public void SetUserViewingHowItWorks() => Stored.Store(SEEN_HOWITWORKS_KEY, 1);

    /// <summary>Agreement on this device or on the server counts, and each is then brought up to the other.</summary>
    public bool HasAgreedToTerms()
    {
        var onDevice = Stored.Load(POLICY_VERSION_AGREEMENT_KEY, 0) >= CURRENT_POLICY_VERSION;
        var onServer = UserPolicyVersionAccepted >= CURRENT_POLICY_VERSION;
        if (UserPolicyVersionAccepted != -1 && onDevice != onServer)
            SetUserAgreedToTerms(updateDB: onDevice);
        return onDevice || onServer;
    }

    /// <param name="updateDB">Also counts the terms as accepted on the server. Telling the server is the caller's job.</param>
    public void SetUserAgreedToTerms(bool updateDB)
    {
        Stored.Store(POLICY_VERSION_AGREEMENT_KEY, CURRENT_POLICY_VERSION);
        if (updateDB && AccountIsValid())
            UserPolicyVersionAccepted = CURRENT_POLICY_VERSION;
    }

    public void SetLastUniqueEditorID() { }

    public void SetLastUserEmail(string userEmail) => Keep(LAST_USER_EMAIL_KEY, userEmail);

    public void SetLastCryptoEntry(string entry, string currency)
    {
        var key = currency switch
        {
            "iota" => LAST_IOTA_ADDRESS_ENTRY_KEY,
            "eth" => LAST_ETH_ADDRESS_ENTRY_KEY,
            "btc" => LAST_BTC_ADDRESS_ENTRY_KEY,
            "sol" => LAST_SOL_ADDRESS_ENTRY_KEY,
            _ => null,
        };
        if (key is not null)
            KeepEntry(key, entry);
    }

    public void SetLastCashEmailEntry(string entry) => KeepEntry(LAST_CASH_EMAIL_ENTRY_KEY, entry);

    /// <summary>The addresses typed in the wallet are the player's, and must not be offered to the next one.</summary>
    private static void ForgetWalletEntries()
    {
        string[] entries =
        [
            LAST_IOTA_ADDRESS_ENTRY_KEY, LAST_ETH_ADDRESS_ENTRY_KEY, LAST_BTC_ADDRESS_ENTRY_KEY, LAST_SOL_ADDRESS_ENTRY_KEY,
            LAST_CASH_EMAIL_ENTRY_KEY,
        ];
        Array.ForEach(entries, key => Stored.Store(key, ""));
    }

    /// <summary>A blank stands for a field that the player emptied.</summary>
    private static void KeepEntry(string key, string entry) => Stored.Store(key, entry.Length > 0 ? entry : " ");

    /// <summary>Stores a value and returns it, unless it is empty.</summary>
    private static string? Keep(string key, string? value)
    {
        if (string.IsNullOrEmpty(value))
            return null;
        Stored.Store(key, value);
        return value;
    }
}
