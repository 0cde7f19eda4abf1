/*
 * Keeps what the server reports of the product and acts on it. Initialize subscribes to three
 * kinds of answer and to their failures, and each of these also completes a start-up step, which
 * lets PlatformInitialzer move on. Product info decides on the app version and the pot, system
 * status on earning, and the cross-promotion answer fills the inventory. After a return to the
 * app, a routine asks for product info and status again, at most once per RefreshInterval.
 */
using QorvRest;
using VOXA.Platform.CrossPromo;
using VOXA.Platform.ImageDownloading;

namespace VOXA.Platform;

/// <summary>
/// What the server says of the product: its minimum version, the current pot, whether tokens can be earned, and other apps.
/// </summary>
public sealed class SystemManager(SceneObject owner) : Component(owner)
{
    private const float ResumeDelaySeconds = 2;
    private const float AuthenticationWaitSeconds = 5;

    private static readonly TimeSpan RefreshInterval = TimeSpan.FromSeconds(300);

    private string _productName = "";
    private UserAccountManager _userAccountManager = null!;
    private PanelManager _panelManager = null!;
    private PopUpManager _popUpManager = null!;
    private RESTAPIConnector? _restAPI;
    private PlatformGlobalEvents _platformGlobalEvents = null!;
    /// <summary>
    /// The default has credit_earning_active 0 and no message, so nothing can be earned until a
    /// status arrives.
    /// </summary>
    private SystemStatusData _systemStatus = new();
    private PotInfo? _pot;
    /// <summary>
    /// Starts at the earliest date, so the first check after a return passes the interval test; the
    /// start-up requests do not set it.
    /// </summary>
    private DateTime _lastSystemCheck;
    private bool _alreadyToldUserToUpdate;
    private bool _alreadyToldUserTokensSystemDown;
    private Routine? _onResumeRoutine;

    /// <summary>Once false, every server call is refused for the rest of the run.</summary>
    public static bool AppVersionOK { get; private set; } = true;

    public CrossPromoInventory crossPromoInventory { get; private set; } = null!;

    public string CreditEarningMessage => _systemStatus.credit_earning_message;

    /// <summary>By the device's clock the pot had long ended when the server named it.</summary>
    public bool ErrorWithPotTime { get; private set; }

    public bool ShownDeviceTimeErrorMessage { get; private set; }

    public static bool VersionCheck(bool forcePopUp)
    {
        if (!AppVersionOK)
            PlatformDebugConsole.Print($" VersionCheck() _appVersionOK {AppVersionOK}");
        return AppVersionOK;
    }

    public void Initialize(
        string productName, UserAccountManager userAccountManager, PanelManager panelManager, PopUpManager popUpManager,
        RESTAPIConnector restAPI, DownloadedImageManager downloadedImageManager, PlatformGlobalEvents platformGlobalEvents)
    {
        if (_restAPI is not null)
            return;
        (_productName, _userAccountManager, _panelManager) = (productName, userAccountManager, panelManager);
        (_popUpManager, _restAPI, _platformGlobalEvents) = (popUpManager, restAPI, platformGlobalEvents);
        crossPromoInventory = new CrossPromoInventory();
        crossPromoInventory.Initialize(downloadedImageManager);

        WebRequestDataResponseHandler.OnProductInfoSuccessEvent += AsStartUpStep(OnProductInfoSuccess);
        WebRequestDataResponseHandler.OnGetSystemStatusSuccessEvent += AsStartUpStep(OnGetSystemStatusSuccess);
        WebRequestDataResponseHandler.OnCrossPromoInfoSuccessEvent += AsStartUpStep(OnCrossPromoInfoSuccess);
        // A failure has nothing to read but must still complete the step, or the start-up would
        // wait at that stage.
        WebRequestDataResponseHandler.OnProductInfoFailedEvent += AsStartUpStep(null);
        WebRequestDataResponseHandler.OnGetSystemStatusFailEvent += AsStartUpStep(null);
        WebRequestDataResponseHandler.OnCrossPromoInfoFailEvent += AsStartUpStep(null);
    }

    /// <summary>
    /// Both conditions are needed: a status of 1 with an empty message still counts as not earning.
    /// </summary>
    public bool CanEarnActiveCredits() => _systemStatus is { credit_earning_active: 1, credit_earning_message.Length: > 0 };

    /// <summary>In local time; the earliest time there is while it is unknown.</summary>
    public DateTime GetPotStartTime() => DateHelper.ParseServerTime(_pot?.start_date) ?? DateTime.MinValue;

    /// <inheritdoc cref="GetPotStartTime"/>
    public DateTime GetPotEndTime() => DateHelper.ParseServerTime(_pot?.end_date) ?? DateTime.MinValue;

    public void LogoutUser(string reason) => _platformGlobalEvents.LogoutUser(reason, PanelTypes.None);

    /// <summary>Tells the player, once, that earning has been switched off.</summary>
    public void HandleAddTokenError(string code, string message)
    {
        if (code != "credit_earning_inactive" || _alreadyToldUserTokensSystemDown)
            return;
        // Switched off even if the message below cannot be used; the told flag then stays false,
        // and a later error may still show its text.
        _systemStatus.credit_earning_active = 0;
        if (!DataHelper.ValidateAndTranslateSystemMessage(message, out var text))
            return;
        _systemStatus.credit_earning_message = text;
        // Assigns and tests at once: an empty text opens nothing and leaves the notice for a later
        // error.
        if (_alreadyToldUserTokensSystemDown = text.Length > 0)
            _popUpManager.OpenPopUpOneButton(POPUP_TYPE.SYSTEM_MESSAGE, text, "ok_btn");
    }

    /// <summary>The first call shows nothing: it may come before the server has named the new pot.</summary>
    public void ShowDeviceTimeErrorMessage()
    {
        if (ShownDeviceTimeErrorMessage)
            _popUpManager.OpenPopUpOneButton(POPUP_TYPE.DEVICE_TIME_ERROR);
        ShownDeviceTimeErrorMessage = true;
    }

    protected override void OnApplicationPaused(bool paused)
    {
        if (paused || _restAPI is null)
            return;
        // A pending check from an earlier return is dropped, so quick switches restart the
        // 2-second delay and do not run two checks side by side.
        _onResumeRoutine?.Stop();
        _onResumeRoutine = StartRoutine(CheckProductAndSystemOnResume(_restAPI));
    }

    /// <summary>Every answer completes a step of the start-up, whatever it says and however its reading ends.</summary>
    private static Action<string> AsStartUpStep(Action<string>? read) => text =>
    {
        try
        {
            read?.Invoke(text);
        }
        finally
        {
            // Placed in finally, so that a reader that throws does not leave the start-up waiting.
            PlatformGlobalEvents.PlatformInitializeStepComplete();
        }
    };

    /// <summary>
    /// Null means that the minimum could not be read as a version, which is neither a pass nor a
    /// refusal.
    /// </summary>
    private static bool? MeetsVersion(string minimum)
    {
        try
        {
            return DataHelper.ValidateAppVersion(minimum, AppData.GetAppVersionNum);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            PlatformDebugConsole.PrintCaught(error);
            return null;
        }
    }

    private void OnProductInfoSuccess(string text)
    {
        PlatformDebugConsole.Print("SystemManager OnProductInfoSuccess() start");
        // With an unreadable minimum the whole answer is dropped, pot included, so a malformed
        // version does not lock the player out.
        if (!Wire.TryRead<ProductInfo>(text, out var product) || MeetsVersion(product.version_android) is not { } isVersionOK)
            return;
        AppVersionOK = isVersionOK;
        SetPot(product.pot);
        if (!isVersionOK)
            RefuseOldVersion();
        AuthenticationManager.AttemptedAutoLoginComplete = true;
        _panelManager.UpdateUIWithNewNumbers();
        PlatformDebugConsole.Print("SystemManager OnProductInfoSuccess() end");
    }

    private void SetPot(PotInfo pot)
    {
        // A pot is known by its start date alone: an answer with the same start changes nothing,
        // even if its end differs.
        if (_pot?.start_date == pot.start_date)
            return;
        // A change from one pot to another announces new transactions; the first pot of a run does
        // not.
        if (_pot is not null)
            _userAccountManager.UserTransactionsManager.OnNewTransactionsAvailable();
        _pot = pot;
        PlatformDebugConsole.Print($"SystemManager SetPotTimes() setting end time to {GetPotEndTime()}");
        ErrorWithPotTime = DateHelper.SecondsUntil(GetPotEndTime()) < PlatformConstants.MAX_POT_TIME_OFFSET;
    }

    private void RefuseOldVersion()
    {
        // The logout happens on each refusal, the upgrade pop-up just once.
        LogoutUser("app_version");
        if (!_alreadyToldUserToUpdate)
            _panelManager.ShowGameFrontAndUpgradePopUp();
        _alreadyToldUserToUpdate = true;
    }

    private void OnGetSystemStatusSuccess(string text)
    {
        PlatformDebugConsole.Print("SystemManager OnGetSystemStatusSuccess _responseData " + text);
        // An unreadable answer keeps the last status; a readable one replaces it whole, including
        // an off state set by HandleAddTokenError.
        if (Wire.TryRead<SystemStatusData>(text, out var status))
            _systemStatus = status;
    }

    private void OnCrossPromoInfoSuccess(string text)
    {
        PlatformDebugConsole.Print("SystemManager OnCrossPromoInfoSuccess()");
        var items = Wire.ReadArray<CrossPromoAdData>(text).ConvertAll(app =>
            new Item(app.product_id, app.title, app.subtitle, app.icon_url, app.ios_app_url, app.android_app_url));
        // An empty list leaves the earlier inventory in place.
        if (items.Count > 0)
            crossPromoInventory.UpdateInventory(items);
    }

    private IEnumerator<Wait> CheckProductAndSystemOnResume(RESTAPIConnector restAPI)
    {
        yield return Wait.Seconds(ResumeDelaySeconds);
        if (!UserAccountData.AccountIsValid())
            yield break;
        // Looks once a frame, for up to 5 seconds, whether the sign-in is done, so the requests go
        // out within about 7 seconds of the return or not at all.
        for (var waited = 0f; !UserAccountData.Authenticated && waited < AuthenticationWaitSeconds; waited += Time.DeltaTime)
            yield return Wait.Frame;
        PlatformDebugConsole.Print(
            $"SystemManager:CheckProductAndSystemOnResume UserAccountData.Authenticated {UserAccountData.Authenticated}");
        if (!UserAccountData.Authenticated || Clock.UtcNow - _lastSystemCheck <= RefreshInterval)
            yield break;
        // Noted before the answers arrive, so failed requests count too. After a check at
        // 12:00:00, one at 12:05:00 is still held back and one at 12:05:01 goes ahead.
        _lastSystemCheck = Clock.UtcNow;
        restAPI.GetProductInfo(_productName);
        restAPI.GetSystemStatus();
    }
}
