/*
 * Starts human verifications and passes their tokens to the server. OnStarted sets up the device's
 * client, whose answers return through the static events of NativeMessageReceiver; until it
 * reports success, ExcuteSignAction does nothing. A sign-up, a payout request or the right count
 * of game-over ads starts an action, OnActionResults sends its token and name to the server, and
 * either verdict draws an ad target. The ad count and its stage start afresh with the first user
 * data after a login.
 */
using QorvRest;
using Viro.App;

namespace VOXA.Platform;

/// <summary>Has the player verified as human after a sign-up, twice during long play, and at a run's first payout.</summary>
public sealed class RecaptchaManager(SceneObject owner, RESTAPIConnector restAPI) : Component(owner)
{
    private readonly NativeMessageReceiver _receiver = new(owner);
    private bool _initialized;
    /// <summary>
    /// User data also arrives on refreshes during a session; this flag keeps those from resetting
    /// the count, and a logout clears it.
    /// </summary>
    private bool _userFrequentPlaySet;
    private bool _payoutRecorded;
    /// <summary>
    /// Kept from the start of an action until its answer, as the callback brings the token but not
    /// the action's name.
    /// </summary>
    private string _actionStr = "";
    private int _freqPlayCountStage;

    // Both are totals of game-over ads since the login. A target of 0 is never reached.
    private int _playCount;
    private int _targetPlayCount;

    /// <summary>Which site key is used.</summary>
    public enum KEY
    {
        Prod,
        Test,
    }

    /// <summary>What the player is verified for.</summary>
    public enum ACTION
    {
        LOGIN,
        SIGNUP,
        CUSTOM,
    }

    /// <summary>
    /// Read when OnStarted sets up the client, so a later change does not reach a client that is
    /// already running.
    /// </summary>
    public static KEY kEnv { get; set; } = KEY.Prod;

    public static string RecaptchaKey => Settings.Current[kEnv == KEY.Test ? "Verification:TestKey" : "Verification:ProdKey"];

    /// <param name="customStr">The name of a custom action.</param>
    public void ExcuteSignAction(ACTION action, string customStr = "")
    {
        if (!_initialized)
            return;
        Trace($"ExcuteSignAction _initialized {_initialized} action {action}");
        _actionStr = action == ACTION.CUSTOM ? customStr : action.ToString().ToLowerInvariant();
        AnalyticEvents.RecordFirebasePlatformEvent($"recaptcha_action_{_actionStr}");
        switch (action)
        {
            case ACTION.SIGNUP:
                Trace("ExcuteSignAction call executeSignUpAction");
                Devices.Verification.ExecuteSignUpAction();
                break;
            case ACTION.LOGIN:
                Trace("ExcuteSignAction call executeLoginAction");
                Devices.Verification.ExecuteLoginAction();
                break;
            default:
                Trace($"ExcuteSignAction call executeCustomAction customStr {customStr}");
                Devices.Verification.ExecuteCustomAction(customStr);
                break;
        }
    }

    protected override void OnCreated()
    {
        NativeMessageReceiver.OnReCaptchaInitComplete += OnInitComplete;
        NativeMessageReceiver.OnReCaptchaInitFailed += OnInitFailed;
        NativeMessageReceiver.OnReCaptchaActionResults += OnActionResults;
        NativeMessageReceiver.OnReCaptchaActionFailed += OnActionFailed;
        PlatformGlobalEvents.onUserSignUpSuccess.Subscribe(OnUserSignUpSuccess);
        PlatformGlobalEvents.onUserLogout.Subscribe(OnUserLogout);
        WebRequestDataResponseHandler.OnGetUserDataSuccessEvent += OnUserDataSuccess;
        GameAdController.onGameOverAdClosed.Subscribe(OnGameOverAdClosed);
        PlatformEconomyEvents.onPayoutRequested.Subscribe(OnPayOutRequested);
    }

    protected override void OnStarted() => InitializeClient();

    private static void Trace(string line) => PlatformDebugConsole.Print($"RecaptchaManager:{line}");

    private void InitializeClient()
    {
        Trace("InitializeClient");
        // On other platforms the client is not set up here, so _initialized stays false, and no
        // action starts and no ad is counted.
        if (!_initialized && Devices.Phone.Facts.Platform == PhonePlatform.Android)
            Devices.Verification.InitializeClient(RecaptchaKey, _receiver);
    }

    private void OnInitComplete(string response)
    {
        _initialized = true;
        AnalyticEvents.RecordFirebasePlatformEvent("recaptcha_init_sucess");
        Trace($"OnInitComplete {response}");
    }

    private void OnInitFailed(string errorResponse)
    {
        _initialized = false;
        AnalyticEvents.RecordFirebasePlatformEvent("recaptcha_init_failed");
        PlatformDebugConsole.PrintError($"RecaptchaManager:OnInitFailed {errorResponse}");
    }

    private void OnActionResults(string token)
    {
        Trace($"OnActionReults  for action {_actionStr.ToLowerInvariant()}");
        AnalyticEvents.RecordFirebasePlatformEvent("recaptcha_action_success");
        // The target sent is the one in force now; a new one is drawn only after the verdict.
        restAPI.CheckRecaptchaStatus(token, _actionStr, _targetPlayCount, OnVerifySuccess, OnVerifyFailed);
    }

    private void OnActionFailed(string errorResponse)
    {
        AnalyticEvents.RecordFirebasePlatformEvent("recaptcha_action_failed");
        PlatformDebugConsole.PrintError($"RecaptchaManager:OnActionFailed {errorResponse}");
    }

    // The verdict is the server's to act on.
    private void OnVerifySuccess(string data) => AssignNewTargetPlayCount();

    private void OnVerifyFailed(string data) => AssignNewTargetPlayCount();

    private void AssignNewTargetPlayCount()
    {
        // The stage picks the range: 0 before the first play check, 1 after it. From 2 on the
        // target is 0, which a count that is raised before it is compared cannot match, so the
        // play checks end.
        _targetPlayCount = _freqPlayCountStage switch
        {
            0 => Chance.Range(6, 9),
            1 => Chance.Range(9, 13),
            _ => 0,
        };
        PlatformDebugConsole.Print($"RecaptchaManager _targetPlayCount {_targetPlayCount}");
    }

    private void OnUserDataSuccess(UserData userData)
    {
        if (_userFrequentPlaySet)
            return;
        Trace("OnUserDataSuccess");
        (_playCount, _freqPlayCountStage, _userFrequentPlaySet) = (0, 0, true);
        AssignNewTargetPlayCount();
    }

    private void OnUserLogout(PanelTypes panel)
    {
        Trace("OnUserLogout");
        _userFrequentPlaySet = false;
    }

    private void OnGameOverAdClosed()
    {
        // Ads seen by guests, or before the client is ready, do not count.
        if (!_initialized || !UserAccountData.AccountIsValid())
            return;
        _playCount++;
        // Equality fires once per target. With a target of 7, the seventh ad raises the stage to 1
        // and starts the first check; if the verdict then draws 11, the second check comes four
        // ads later, as the count runs on.
        if (_playCount == _targetPlayCount)
            ExcuteSignAction(ACTION.CUSTOM, $"frequentplay{StringHelper.GetNumberWord(++_freqPlayCountStage)}");
    }

    private void OnUserSignUpSuccess()
    {
        Trace("OnUserSignUpSuccess");
        ExcuteSignAction(ACTION.SIGNUP);
    }

    private void OnPayOutRequested(string currency)
    {
        if (!_payoutRecorded)
            ExcuteSignAction(ACTION.CUSTOM, "payout_requested");
        // A logout does not clear this, so it holds for the run and not for one player.
        _payoutRecorded = true;
    }
}
