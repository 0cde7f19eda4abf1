/*
 * Supplies the text for the short overload of PopUpManager.OpenPopUpOneButton, which passes the
 * term on to the message popup to be set as its words. Callers that need substitutions or a term
 * of their own use the longer overloads and do not come through here. The type itself travels on
 * beside the term, because the popup builds its analytics name from it.
 */
namespace VOXA.Platform;

/// <summary>The term of each message that a caller can ask for by its type alone.</summary>
public static class PopUpTerms
{
    /// <summary>
    /// NO_INTERNET, for example, gives "no_internet_msg". Types may share a term and still differ
    /// in analytics: WITHDRAW_FAILED and UNVERIFIED_WITHDRAW show the same words but are recorded
    /// under their own lower-case names. A type that is not listed, NONE among them, falls through
    /// to "sorry_server_error" without an exception, so a new type needs its own arm here unless
    /// its callers pass a term.
    /// </summary>
    public static string Of(POPUP_TYPE type) => type switch
    {
        POPUP_TYPE.EMAIL_ALREADY_REGISTERED => "email_already_registered",
        POPUP_TYPE.INVALID_EMAIL => "invalid_email_msg",
        POPUP_TYPE.INVALID_PASSWORD => "invalid_password_msg",
        POPUP_TYPE.FIREBASE_NO_USER => "firebase_invalid_user",
        POPUP_TYPE.CONVERT_RATE_CHANGE => "sorry_rates_changed",
        POPUP_TYPE.CONVERT_TOKEN_FAIL => "sorry_error",
        POPUP_TYPE.WITHDRAWAL_AMOUNT_MISSING => "withdrawal_amount_missing",
        POPUP_TYPE.WITHDRAWAL_INFO_MISSING => "withdrawal_info_missing",
        POPUP_TYPE.NO_INTERNET => "no_internet_msg",
        POPUP_TYPE.BELOW_MIN_IOTA_ALLOWED => "sorry_iota_convert_not_enough",
        POPUP_TYPE.INCORRECT_PASSWORD => "incorrect_password",
        POPUP_TYPE.CONVERSION_RATE_EXPIRED => "sorry_try_again",
        POPUP_TYPE.MISSING_REFERRAL_CODE => "incorrect_ref_code",
        POPUP_TYPE.REFERRAL_PENDING => "referral_pending",
        POPUP_TYPE.REFERRAL_MISSING => "referral_unusable",
        POPUP_TYPE.DELETE_ACCT_SUCCESS => "delete_account_success",
        POPUP_TYPE.INCORRECT_CAPTCHA => "incorrect_captcha",
        POPUP_TYPE.CASH_WTHDRAWAL_NOT_ENOUGH => "cash_withdrawal_not_enough",
        POPUP_TYPE.CASH_WITHDRAWAL_EMAIL_MISSING => "cash_withdrawal_email_missing",
        POPUP_TYPE.CASH_WITHDRAWAL_INVALID_EMAIL => "cash_withdrawal_invalid_email",
        POPUP_TYPE.CRYPTO_WITHDRAWAL_INCORRECT_ADDRESS => "crypto_withdrawal_incorrect_address",
        POPUP_TYPE.WITHDRAW_FAILED or POPUP_TYPE.UNVERIFIED_WITHDRAW => "withdraw_failed",
        POPUP_TYPE.INPUT_EMAIL_MISSING => "input_email_missing",
        POPUP_TYPE.INPUT_PASSWORD_MISSING => "input_password_missing",
        POPUP_TYPE.LOGIN_UNUSUAL_ACTIVITY => "firebase_unusual_activity",
        POPUP_TYPE.LOGIN_TEMP_DISABLED => "firebase_temp_disable",
        POPUP_TYPE.USER_STATUS_2 => "status2_msg",
        POPUP_TYPE.USER_STATUS_3 => "status3_msg",
        POPUP_TYPE.DEVICE_TIME_ERROR or POPUP_TYPE.CONVERT_NOW_DEVICE_TIME_ERROR => "device_time_error_message",
        POPUP_TYPE.SIGNUP_ENSURE_EMAIL => "sign_up_email_ensure",
        POPUP_TYPE.EMAIL_NOT_VERIFIED_YET => "email_still_not_verified",
        POPUP_TYPE.FIREFLY_WITHDRAWAL_DEPRECATED => "firefly_wallet_deprecated",
        POPUP_TYPE.LINKED_ACCOUNT_IN_USE_ERROR => "linked_account_in_use",
        _ => "sorry_server_error",
    };
}
