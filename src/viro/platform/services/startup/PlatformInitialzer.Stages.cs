/*
 * Fetches the platform's data one stage at a time once the player is known. Gameplay and UI
 * updates start the chain from NotStarted; after that each completed step, told by event or
 * callback, moves _stage on by one, and CompleteDataAndSDKInitialization starts that stage's work
 * or skips it. The last stage sets SDKAndDataInitializationComplete, after which further step
 * events do nothing. A login or sign-up puts the chain back to its beginning.
 */
using System.Globalization;
using static VOXA.Platform.PlatformDebugConsole;

namespace VOXA.Platform;

public sealed partial class PlatformInitialzer
{
    private const float GuestPlaySeconds = 2;

    private Stage _stage = Stage.NotStarted;

    /// <summary>The steps in which the platform's data is fetched, once the player is known.</summary>
    private enum Stage
    {
        /// <summary>
        /// Minus one, so that the first increment lands on ProductInfo, 0. The stages run in the
        /// order of declaration.
        /// </summary>
        NotStarted = -1,
        ProductInfo,
        SystemStatus,
        TokenEvents,
        Ads,
        CrossPromotion,
        Streaks,
        PushToken,
    }

    public bool SDKAndDataInitializationComplete { get; private set; }

    /// <summary>
    /// A guest is known by play: with SessionCount 0, a play time of 2 is not enough but 2.5 is.
    /// </summary>
    private bool PlayerIsKnown => UserAccountData.UserIsAGuest
        ? GamePlayEventHandler.LastRecordedGamePlayTime > GuestPlaySeconds || GamePlayEventHandler.SessionCount > 0
        : UserAccountData.UserIsInSystem && UserAccountData.AccountIsValid();

    public bool NeedToRunSDKAndDataInitialization() => _stage == Stage.NotStarted;

    protected override void OnCreated()
    {
        PlatformGlobalEvents.onPlatformInitStepComplete.Subscribe(CheckSDKAndDataInitComplete);
        PlatformGlobalEvents.onUserLoginSuccess.Subscribe(ResetInitialization);
        PlatformGlobalEvents.onUserSignUpSuccess.Subscribe(ResetInitialization);
        GamePlayEvents.onUpdateGameData.Subscribe((_, _) => CheckIfPlatformItemsNeedToBeInitialized());
        GamePlayEvents.onUpdateGameDataPercentageScore.Subscribe((_, _) => CheckIfPlatformItemsNeedToBeInitialized());
        WebRequestDataResponseHandler.OnNewDataUpdateUIEvent += CheckIfPlatformItemsNeedToBeInitialized;
    }

    private void CheckIfPlatformItemsNeedToBeInitialized()
    {
        if (NeedToRunSDKAndDataInitialization() && PlayerIsKnown)
            CheckSDKAndDataInitComplete();
    }

    /// <summary>
    /// A guest who signs up goes through the chain again, this time with the member stages that
    /// were skipped before.
    /// </summary>
    private void ResetInitialization()
    {
        Print("PlatformInitializer:ResetInitialization()");
        (_stage, SDKAndDataInitializationComplete) = (Stage.NotStarted, false);
    }

    /// <summary>Moves on by one stage, whichever answer it was that completed a step.</summary>
    private void CheckSDKAndDataInitComplete()
    {
        // Before the managers are ready this returns without counting, so the stage stays
        // NotStarted and a later trigger can start the chain.
        if (SDKAndDataInitializationComplete || !Initialized)
            return;
        _stage++;
        Print("PlatformInitializer:CheckSDKAndDataInitComplete()");
        CompleteDataAndSDKInitialization();
    }

    private void CompleteDataAndSDKInitialization()
    {
        const string logTag = "PlatformInitializer:CompleteDataAndSDKInitialization()";
        Print($"{logTag} _sdkDataInitCount {(int)_stage}");
        Print($"{logTag} user id {UserAccountData.UserID}");
        var isMember = UserAccountData.AccountIsValid();
        switch (_stage)
        {
            case Stage.ProductInfo when isMember:
                RestAPI.GetProductInfo(AppSettings.AppProductName);
                break;
            case Stage.SystemStatus when isMember:
                RestAPI.GetSystemStatus();
                break;
            case Stage.TokenEvents when isMember:
                _tokenEventsManager.CheckForNeededEventData();
                break;
            case Stage.Ads when !GameAdController.Initialized:
                GameAdController.Initialize(
                    isMember ? UserAccountData.UserID.ToString(CultureInfo.InvariantCulture) : "", GamePlayEventHandler);
                break;
            case Stage.CrossPromotion:
                RestAPI.GetCrossPromoInfo(AppSettings.AppProductName);
                break;
            case Stage.Streaks when isMember:
                RestAPI.GetUserStreaks(OnStreaksAnswered, OnStreaksAnswered);
                break;
            // This case has no guard, so the chain ends here for guests too; the answer to the
            // push token is not awaited.
            case Stage.PushToken:
                if (isMember && UserAccountData.PushToken.Length > 0)
                    RestAPI.UpdatePushToken(UserAccountData.PushToken);
                SDKAndDataInitializationComplete = true;
                break;
            default:
                Print($"{logTag} callNext True");
                // A skipped stage sends no request, so no answer would move the chain on. For a
                // guest, the first three stages pass through here in one call.
                CheckSDKAndDataInitComplete();
                break;
        }
    }

    private void OnStreaksAnswered(string responseData)
    {
        // Serves success and failure alike; an answer that comes late must not push the chain past
        // another stage.
        if (_stage == Stage.Streaks)
            CheckSDKAndDataInitComplete();
    }
}
