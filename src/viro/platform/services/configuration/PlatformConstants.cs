/*
 * Gathers the fixed values that the platform shares, nearly all as compile-time constants. The
 * compiler copies a const into the code that uses it, so an assembly built against an old value
 * keeps it until it is rebuilt. Strings used as preference keys also name data already stored on
 * devices: changing one makes the old value unreachable. The order of LanguagesAvailable matters
 * in the same way, since an entry put before "en", now at index 2, would shift the stored choices
 * from there on.
 */
namespace VOXA.Platform;

/// <summary>The platform's versions, preference keys, reason codes and limits.</summary>
public static class PlatformConstants
{
    public const string OS = "Android";
    public const string PLATFORM_VERSION = "1.3.7";
    public const string DB_VERSION = "1.0.0";
    public const int CURRENT_POLICY_VERSION = 2;
    public const int BUNDLE_VERSION = 18;
    public const int ASSET_VERSION = 1;
    /// <summary>
    /// Being a const false, it makes the body of a plain if (DEBUG) unreachable at compile time.
    /// </summary>
    public const bool DEBUG = false;
    /// <summary>
    /// A double holds this whole number exactly, so an equality test against it is dependable.
    /// </summary>
    public const double defaultNumberNullValue = -1000000000.0;

    // Preference keys
    public const string SEEN_HOWITWORKS_KEY = "shiw_k";
    /// <summary>
    /// The key strings below all differ, the reserved ones included. A new key has to differ as
    /// well, or two settings would overwrite each other.
    /// </summary>
    public const string LAST_USER_EMAIL_KEY = "lue_k";
    public const string LAST_USER_PASS_KEY = "lup_k";
    public const string LAST_USER_FIRE_ACCESS_TOKEN_KEY = "lufbat_k";
    public const string LAST_REPORTED_CURRENT_TOKEN_KEY = "lrct_k";
    public const string LAST_REPORTED_USER_LANGUAGE_KEY = "lrul_k";
    public const string LAST_IOTA_ADDRESS_ENTRY_KEY = "liae_k";
    public const string LAST_ETH_ADDRESS_ENTRY_KEY = "leae_k";
    public const string LAST_SOL_ADDRESS_ENTRY_KEY = "lsae_k";
    public const string LAST_BTC_ADDRESS_ENTRY_KEY = "lbae_k";
    public const string LAST_CASH_EMAIL_ENTRY_KEY = "lcee_k";
    public const string POLICY_VERSION_AGREEMENT_KEY = "pva_k";
    public const string LAST_USER_GOOGLE_ID_TOKEN_KEY = "lugit_k";
    public const string LAST_USER_GOOGLE_EMAIL_TOKEN_KEY = "luget_k";
    /// <summary>
    /// AppData both reads and writes the launch count under this key, so a changed string would
    /// make the count start over.
    /// </summary>
    public const string NUM_APP_LAUNCHES_KEY = "nal_k";
    public const string VERIFICATION_EMAIL_SENT_PRE_KEY = "veres_k_";
    public const string APP_RATINGS_DENY_AMOUNT = "arda_k";
    public const string ALREADY_GAVE_APP_RATING = "agap_k";
    public const string ASKED_FOR_NOTIFCATION_PRE_KEY = "afn_k_";
    public const string RECORD_NEW_USER_PLATFORM_TUTORiAL_KEY = "rnupt_k";

    // Reserved: nothing is stored under these
    public const string LAST_UNIQUE_EDITOR_ID_KEY = "luei_k";
    public const string USER_DATA_KEY = "ud_k";
    public const string USER_TOKEN_DATA_KEY = "utd_k";
    public const string CASH_WITHDRAWAL_KEYBOARD_TWEEN_Y_KEY = "cwkty_k";
    public const string IOTA_WITHDRAWAL_KEYBOARD_TWEEN_Y_KEY = "iwkty_k";
    public const string LOGIN_PANEL_KEYBOARD_TWEEN_Y_KEY = "lpkty_k";
    public const string REGISTER_PANEL_KEYBOARD_TWEEN_Y_KEY = "rgpkty_k";
    public const string REFERRAL_PANEL_KEYBOARD_TWEEN_Y_KEY = "rfpkty_k";
    public const string DELETE_ACCOUNT_KEYBOARD_TWEEN_Y_KEY = "dakty_k";
    public const string FORGOT_PASSWORD_KEYBOARD_TWEEN_Y_KEY = "fpkty_k";
    public const string CONTEST_HEADER = "contest_header";
    public const string CONTEST_BODY = "contest_body";

    // Reason codes
    public const string EMAIL_ALREADY_REGISTERED = "email_already";
    /// <summary>
    /// Has the same text as FIREBASE_NO_INTERNET, so a receiver cannot tell the two apart, and one
    /// switch cannot have a case for both.
    /// </summary>
    public const string NO_NETWORK_INTERNET = "no_internet";
    public const string FIREBASE_NO_USER = "user_missing";
    public const string FIREBASE_NO_INTERNET = "no_internet";
    public const string FIREBASE_INCORRECT_PASSWORD = "incorrect_password";
    public const string FIREBASE_UNUSUAL_ACTIVITY = "unusual_activity";
    public const string FIREBASE_TEMP_DISABLE = "account_temp_disable";
    public const string FIREBASE_DEFAULT_SERVER = "default_server_error";

    // Transactions
    public const string PENDING_CREDIT_CONVERSION_TRANSACTION = "fake_credit_conversion";
    public const string CREDIT_CONVERSION_TRANSACTION = "credit_conversion";
    public const string PAYOUT_TRANSACTION = "payout";
    /// <summary>The term of an amount that the server has yet to settle ("TBD" in English).</summary>
    public const string TRANSACTION_AMOUNT_TBD = "wallet_tbd";
    public const int TRANSACTION_REQUEST_LIMIT = 10;

    // The economy; times are in seconds
    public const int AUTO_CONVERSION_TYPE = 2;
    /// <summary>
    /// One and a half minutes.
    /// </summary>
    public const double AUTO_CONVERSION_TIME_DELAY = 90;
    /// <summary>
    /// Negative, as is the next one: this is three minutes below zero, so the sign has to be kept
    /// in mind when comparing.
    /// </summary>
    public const double MAX_POT_TIME_OFFSET = -180;
    public const double MAX_CONVERT_TIME_OFFSET_ALLLOWED = -5;
    public const double MAX_BAD_CONVERT_VALUE_ATTEMPTS = 6;
    public const int IOTA_ADDRESS_DEFAULT_ALLOWED_SIZE = 60;
    public const int ETH_ADDRESS_DEFAULT_ALLOWED_SIZE = 42;
    public const int SOL_ADDRESS_DEFAULT_ALLOWED_SIZE = 42;
    public const int BTC_ADDRESS_DEFAULT_ALLOWED_SIZE = 26;

    public const string INTERSTITIAL_NOT_READY_FE = "fe_told_not_ready";
    public const string REWARDVIDEO_NOT_READY_FE = "fe_told_rv_not_ready";
    /// <summary>
    /// This and the next code lie above 599, the end of the standard HTTP status classes, so
    /// neither coincides with a standard status.
    /// </summary>
    public const int STATUS_CODE_INVALID_APP_VERSION = 901;
    public const int STATUS_CODE_CALL_TIMEOUT = 908;

    public const float KeyboardHideTweenTime = 0.1f;
    public const int ReferralCodeLength = 8;
    public const float DefaultDotsY = -785;
    public const float LearnMoreY = 298.2f;
    public const int QUALITY_MANAGER_TARGET_FRAMERATE = 60;

    /// <summary>A stored language choice is an index into this list.</summary>
    public static readonly IReadOnlyList<string> LanguagesAvailable =
        ["zh-CN", "zh-TW", "en", "fr", "de-DE", "it-IT", "ja", "ko", "pt", "ru", "es", "th"];

    /// <summary>
    /// A property and not a const: the key is fetched from PassPair.Platform at each read, so it
    /// cannot be used where a compile-time constant is required. KEY_2 works the same way.
    /// </summary>
    public static string KEY_1 => PassPair.Platform.Key1;

    public static string KEY_2 => PassPair.Platform.Key2;
}
