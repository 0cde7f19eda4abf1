/*
 * Defines the vocabulary of the analytics events. Members are turned into text for event names
 * and, for funnel steps, into the stored keys that mark a step as done. Renaming a funnel step
 * therefore changes its key too, and devices that have already sent it would send it again under
 * the new name.
 */
namespace VOXA.Platform;

// The names of the members are the names that are sent.
public static partial class GameAnalyticsManager
{
    /// <summary>
    /// Start is appended to the stored key and Complete is not, so both can be recorded once for
    /// the same step.
    /// </summary>
    public enum ProgressionStatus { Start, Complete }

    public enum ProgressionEventsSignUp
    {
        Launch, TutorialStart, TutorialEnd, SignUpView, SignUpOptionSelected, SignUpSelectedInput, SignUpClick, SignUpSuccess,
    }

    public enum ProgressionEventsGoogleSignUp { GoogleSignUpClick }

    public enum ProgressionEventsFirstTime
    {
        SignUpSuccess, AcceptTerms, StartGame, EndGame, WatchGameOverAd, EarnToken, Conversion, Withdraw,
    }

    public enum ProgressionEventsFirstTimeTutorial
    {
        TutorialBegin, TutorialAd, TutorialGameLoop, TutorialEarnedEnough, TutorialConvert, TutorialDownload, TutorialWithDraw,
        TutorialCurrency, TutorialCompleted,
    }

    /// <summary>
    /// The HowToWithdraw members are looked up by a text built from a CurrencyType name, so their
    /// spelling must follow that enum.
    /// </summary>
    public enum DesignEvents
    {
        HowToWithdrawIOTAOpen, HowToWithdrawBTCOpen, HowToWithdrawETHOpen, HowToWithdrawSOLOpen,
        DownloadFireFlyClicked, DownloadTanglePayClicked, DownloadCoinbaseClicked, DownloadPhantomClicked,
        LearnMoreFireFlyClicked, LearnMoreTanglePayClicked, LearnMoreCoinbaseClicked, LearnMorePhantomClicked,
        TutorialGameLoopSkipped, TutorialSkipped,
    }

    public enum AuthorizationDesignEvents { SignIn, SignUp }

    /// <summary>
    /// Undefined is what an unknown action text is mapped to.
    /// </summary>
    public enum AdAction { Undefined, Clicked, Show, FailedShow, RewardReceived, Request, Loaded }

    public enum AdType { Undefined, RewardedVideo, Interstitial }
}
