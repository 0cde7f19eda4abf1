/*
 * Decides when to ask for a rating and runs the store's review flow after a yes. Init must come
 * first, since CheckAndAskForRating returns false until it has a popup manager. The answers are
 * kept in PassPair.Platform, so they are read afresh at each check. A yes leads to ShowAppRating,
 * whose routine falls back to the store page if the review cannot be launched.
 */
namespace VOXA.Platform;

/// <summary>Asks a seasoned player for a store rating: more rarely after each refusal, and never again after a yes.</summary>
public sealed class AppRatingController(SceneObject owner) : Component(owner)
{
    private const int MinAppLaunches = 5;

    private PopUpManager? _popUpManager;
    private string _androidPackage = "";
    private string _appleBundle = "";
    private Routine? _review;

    public static bool CanShow(PopUpManager popUpManager) => !popUpManager.HasPopUpOpen();

    public static bool AlreadyGaveRating() => PassPair.Platform.Load(PlatformConstants.ALREADY_GAVE_APP_RATING, 0) == 1;

    public static int GetDenyCount() => PassPair.Platform.Load(PlatformConstants.APP_RATINGS_DENY_AMOUNT, 0);

    /// <summary>
    /// Needs at least two automatic conversions, three instant ones and six launches. Refusals
    /// raise the launch count needed: one asks for 1 * 2 * 5 = 10, two for 30 and three for 60. The
    /// count is the total number of launches, not those since the last refusal.
    /// </summary>
    public static bool UserMeetsRequirements(UserAccountManager userAccountManager)
    {
        var (transactions, launches, denials) =
            (userAccountManager.UserTransactionsManager, AppData.GetAppLaunches(), GetDenyCount());
        return transactions.GetNumOfAutoConversions() > 1
            && transactions.GetNumOfInstantConversions() > 2
            && launches > MinAppLaunches
            && launches >= denials * (denials + 1) * MinAppLaunches;
    }

    /// <summary>
    /// Only the first call counts; later ones leave the manager and store ids as they are.
    /// </summary>
    public void Init(PopUpManager popUpManager, string androidPackage, string appleBundle)
    {
        if (_popUpManager is not null)
            return;
        (_popUpManager, _androidPackage, _appleBundle) = (popUpManager, androidPackage, appleBundle);
        RequestReviewInfo();
    }

    /// <summary>Returns whether it asked.</summary>
    public bool CheckAndAskForRating(UserAccountManager userAccountManager)
    {
        if (_popUpManager is null || !CanShow(_popUpManager) || AlreadyGaveRating() || !UserMeetsRequirements(userAccountManager))
            return false;
        _popUpManager.OpenPopUpRateApp(UserAgreesToRate, UserDeniesRating);
        return true;
    }

    public void UserAgreesToRate()
    {
        AnalyticEvents.RecordFirebasePlatformEvent("app_rating_accepted");
        // Stored before the review starts, so the player is not asked again even if the review
        // then fails.
        PassPair.Platform.Store(PlatformConstants.ALREADY_GAVE_APP_RATING, 1);
        ShowAppRating();
    }

    public void UserDeniesRating()
    {
        AnalyticEvents.RecordFirebasePlatformEvent("app_rating_denied");
        PassPair.Platform.Store(PlatformConstants.APP_RATINGS_DENY_AMOUNT, GetDenyCount() + 1);
    }

    public void ShowAppRating()
    {
        // Stops a review routine that may still be running, so that two do not overlap.
        _review?.Stop();
        _review = StartRoutine(RequestAndShowReviewObject());
    }

    public void OpenReviewLink() => OpenAppStore.Open(_appleBundle, _androidPackage);

    /// <summary>Wakes the service ahead of need. Its ticket would be stale by then, so each review asks for its own.</summary>
    private static void RequestReviewInfo() => Devices.StoreReview.RequestReviewFlow();

    private IEnumerator<Wait> RequestAndShowReviewObject()
    {
        var request = Devices.StoreReview.RequestReviewFlow();
        yield return request;
        // Without a ticket the routine ends quietly and the store page stays closed. Only an error
        // from the launch below opens it.
        if (request.Ticket is null)
            yield break;

        var flow = Devices.StoreReview.LaunchReviewFlow(request.Ticket);
        yield return flow;
        if (flow.Error is null)
            yield break;
        PlatformDebugConsole.PrintError(
            "AppRatingController:RequestAndShowReviewObject launchFlowOperation.Error " + flow.Error, true);
        OpenReviewLink();
    }
}
