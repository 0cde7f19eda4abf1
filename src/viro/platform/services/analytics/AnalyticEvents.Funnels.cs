/*
 * Turns milestones of a new player into funnel steps, which the ProgressionEvent overloads of
 * GameAnalyticsManager send and mark as done. Sign-up steps can go out at any time, but first-time
 * steps are dropped until RecordSignUpSuccess has opened that funnel. A few milestones also, or
 * only, set a flag of their own on the device through SetOnceFlag. The wallet and how-to methods
 * send design events, which are not limited to one per device.
 */
using static VOXA.Platform.FirebaseConnector.FirebaseAuthentication;
using static VOXA.Platform.GameAnalyticsManager;

namespace VOXA.Platform;

// The steps that a new player takes, each recorded once for a device.
public static partial class AnalyticEvents
{
    /// <summary>
    /// These keys name values stored on the device. Changing one makes a flag that was already set
    /// look unset.
    /// </summary>
    private const string _agreeToPolicyKey = "isa_atp_k";
    private const string _verifiedKey = "isa_v_k";
    private const string _firstTokenEarnedKey = "isa_fte_k";
    private const string _firstWithdrawalKey = "isa_fw_k";
    private const string _watchedFirstAD = "isa_wfa_k";

    public static void RecordFirstLaunch() => ProgressionEvent(ProgressionEventsSignUp.Launch);

    public static void RecordTutorialStart() => ProgressionEvent(ProgressionEventsSignUp.TutorialStart);

    public static void RecordTutorialEnd() => ProgressionEvent(ProgressionEventsSignUp.TutorialEnd);

    public static void RecordSignUpView() => ProgressionEvent(ProgressionEventsSignUp.SignUpView);

    public static void RecordSignUpOptionSelected() => ProgressionEvent(ProgressionEventsSignUp.SignUpOptionSelected);

    public static void RecordSignUpInputSelected() => ProgressionEvent(ProgressionEventsSignUp.SignUpSelectedInput);

    public static void RecordSignUpClick(SignInMethod signInMethod)
    {
        // Google has a step of its own, and every method other than these two records nothing.
        if (signInMethod == SignInMethod.Google)
            ProgressionEvent(ProgressionEventsGoogleSignUp.GoogleSignUpClick);
        else if (signInMethod == SignInMethod.Password)
            ProgressionEvent(ProgressionEventsSignUp.SignUpClick);
    }

    public static void RecordSignUpSuccess()
    {
        ProgressionEvent(ProgressionEventsSignUp.SignUpSuccess);
        // Must come before the next step, which is dropped while the first-time funnel is closed.
        // The two success steps have different prefixes and thus different keys, so neither blocks
        // the other.
        StartFirstTimeFunnels();
        ProgressionEvent(ProgressionEventsFirstTime.SignUpSuccess);
    }

    public static void RecordPolicyAgreement()
    {
        // The flag is set even when the funnel is closed and the step after it is dropped.
        SetOnceFlag(_agreeToPolicyKey);
        ProgressionEvent(ProgressionEventsFirstTime.AcceptTerms);
    }

    public static void RecordVerified() => SetOnceFlag(_verifiedKey);

    public static void RecordStartFirstGame() => ProgressionEvent(ProgressionEventsFirstTime.StartGame);

    public static void RecordEndFirstGame() => ProgressionEvent(ProgressionEventsFirstTime.EndGame);

    public static void RecordWatchFirstGameOverAd()
    {
        // Called after each ad that closes or succeeds. The stored mark of the step, not this
        // method, keeps it to a single event.
        if (UserAccountData.AccountIsValid())
            ProgressionEvent(ProgressionEventsFirstTime.WatchGameOverAd);
    }

    public static void RecordEarnedFirstToken()
    {
        SetOnceFlag(_firstTokenEarnedKey);
        ProgressionEvent(ProgressionEventsFirstTime.EarnToken);
    }

    public static void RecordFirstConversion(string currencyStr) =>
        ProgressionEvent(ProgressionEventsFirstTime.Conversion, "currency", currencyStr);

    public static void RecordFirstWithdrawal(string currencyStr)
    {
        SetOnceFlag(_firstWithdrawalKey);
        ProgressionEvent(ProgressionEventsFirstTime.Withdraw, "currency", currencyStr);
    }

    public static void RecordFirstAdWatched(bool member) => SetOnceFlag(_watchedFirstAD);

    public static void RecordHowToWithdrawOpen(CurrencyType currency)
    {
        // Builds the member's name from the currency: IOTA gives HowToWithdrawIOTAOpen, which
        // exists. USD gives HowToWithdrawUSDOpen, which does not, so the parse fails and nothing
        // is sent. A new currency needs a matching member to be recorded.
        if (Enum.TryParse<DesignEvents>($"HowToWithdraw{currency}Open", out var opened))
            DesignEvent(opened);
    }

    public static void RecordClickedDownloadWalletApp(CurrencyType currency) =>
        RecordWalletClick(currency, DesignEvents.DownloadTanglePayClicked, DesignEvents.DownloadPhantomClicked);

    public static void RecordClickedLearnMoreWalletApp(CurrencyType currency) =>
        RecordWalletClick(currency, DesignEvents.LearnMoreTanglePayClicked, DesignEvents.LearnMorePhantomClicked);

    private static void RecordWalletClick(CurrencyType currency, DesignEvents forIota, DesignEvents forOtherCoins)
    {
        // Relies on the numeric order of CurrencyType. Values below IOTA send nothing, IOTA sends
        // the first event and all values above it share the second.
        if (currency >= CurrencyType.IOTA)
            DesignEvent(currency == CurrencyType.IOTA ? forIota : forOtherCoins);
    }

    private static void SetOnceFlag(string key)
    {
        // Writes only while the value is 0 or missing, so later calls leave the store untouched.
        if (PassPair.Platform.Load(key, 0) == 0)
            PassPair.Platform.Store(key, 1);
    }
}
