using System.Runtime.CompilerServices;
using VOXA.Platform.FirebaseConnector;
using static VOXA.Platform.GameAnalyticsManager;

namespace VOXA.Platform;

/// <summary>The hub of what concerns the whole platform. Every logout goes through it.</summary>
public sealed class PlatformGlobalEvents(SceneObject owner) : Component(owner)
{
    public static readonly EventList<Action> onPlatformOpen = new();
    public static readonly EventList<Action> onPlatformClosed = new();
    public static readonly EventList<Action> onPauseButtonClicked = new();
    public static readonly EventList<Action<Color>> onPlatformButtonColorChange = new();

    /// <summary>With the language's index and its code.</summary>
    public static readonly EventList<Action<int, string>> onNewLanguageChoice = new();
    public static readonly EventList<Action> onPlatformInitStepComplete = new();
    public static readonly EventList<Action> onUserLoginSuccess = new();
    public static readonly EventList<Action> onUserSignUpSuccess = new();

    /// <summary>With the panel to show afterwards.</summary>
    public static readonly EventList<Action<PanelTypes>> onUserLogout = new();
    public static readonly EventList<Action<bool>> onGameInteractionStatusChange = new();
    public static readonly EventList<Action<bool>> onFullScreenBlurNeeded = new();
    public static readonly EventList<Action<bool, PfTutorialType, PfTutorialGroup, int>> onInTutorial = new();
    public static readonly EventList<Action<bool>> onAnimateTokenButton = new();

    public static void PlatformInitializeStepComplete() => Traced(onPlatformInitStepComplete)?.Invoke();

    public static void AlertPlatformOpen()
    {
        Traced(onPlatformOpen)?.Invoke();
        GamePlayEvents.OnGameStateChange(GameStates.Pause);
        AnalyticEvents.RecordFirebasePlatformEvent("platform_opened");
    }

    public static void AlertPlatformClosed()
    {
        Traced(onPlatformClosed)?.Invoke();
        AnalyticEvents.RecordFirebasePlatformEvent("platform_closed");
    }

    public static void AlertPauseButtonClicked()
    {
        Traced(onPauseButtonClicked)?.Invoke();
        AnalyticEvents.RecordFirebasePlatformEvent("pause_clicked");
    }

    public static void ChangePlatformButtonColor(Color color) =>
        Traced(onPlatformButtonColorChange, $" color {color}")?.Invoke(color);

    public static void SetNewLanguageChoice(int index, string languageCodeStr)
    {
        AnalyticEvents.RecordFirebasePlatformEvent("language_change_" + languageCodeStr);
        Traced(onNewLanguageChoice, $" index {index} languageCodeStr {languageCodeStr}")?.Invoke(index, languageCodeStr);
    }

    public static void AlertUserLoginSuccess()
    {
        RecordAuthorizationDesignEvent(AuthorizationDesignEvents.SignIn, UserAccountData.CurrentSignInMethod);
        AnalyticEvents.RecordFirebasePlatformEvent($"login_success_{UserAccountData.CurrentSignInMethod}");
        Traced(onUserLoginSuccess)?.Invoke();
    }

    public static void AlertUserSignUpSucess()
    {
        RecordAuthorizationDesignEvent(AuthorizationDesignEvents.SignUp, UserAccountData.CurrentSignInMethod);
        AnalyticEvents.RecordFirebasePlatformEvent($"signup_success_{UserAccountData.CurrentSignInMethod}");
        Traced(onUserSignUpSuccess)?.Invoke();
    }

    public static void AlertInTutorial(bool isInTutorial, PfTutorialType tutorialType, PfTutorialGroup tutorialGroup, int step)
    {
        if (isInTutorial && step >= 0)
            AnalyticEvents.RecordFirebasePlatformEvent($"{tutorialType}_{tutorialGroup}_{step}");
        Traced(onInTutorial, $"  = {isInTutorial}")?.Invoke(isInTutorial, tutorialType, tutorialGroup, step);
    }

    public static void AlertAnimateTokenButton(bool isCompleted) =>
        Traced(onAnimateTokenButton, $"  = {isCompleted}")?.Invoke(isCompleted);

    public void LogoutUser(string reason, PanelTypes destPanel)
    {
        AnalyticEvents.RecordFirebasePlatformEvent("logout", "reason", reason);
        Traced(onUserLogout)?.Invoke(destPanel);
    }

    public void UpdateGameInteractionStatus(bool allowed) =>
        Traced(onGameInteractionStatusChange, $" allowed {allowed}")?.Invoke(allowed);

    public void AlertFullScreenBlurNeeded(bool needed) => Traced(onFullScreenBlurNeeded)?.Invoke(needed);

    public void OnInvalidDeviceOrAccount() => LogoutUser("invalid_account", PanelTypes.None);

    public void OnUserDataErrorLogoutEvent() => LogoutUser("user_data_error", PanelTypes.None);

    public void OnReAuthenticateUserFailed() => LogoutUser("user_auth_failed", PanelTypes.None);

    protected override void OnStarted()
    {
        WebRequestDataResponseHandler.OnUserInvalidDeviceOrAccountEvent += OnInvalidDeviceOrAccount;
        WebRequestDataResponseHandler.OnUserDataErrorLogOutEvent += OnUserDataErrorLogoutEvent;
        FirebaseEvents.onReAuthenticateUserFailed.Subscribe(OnReAuthenticateUserFailed);
    }

    private static T? Traced<T>(EventList<T> list, string values = "", [CallerMemberName] string operation = "")
        where T : Delegate
    {
        PlatformDebugConsole.Print($"PlatformGlobalEvents {operation}{values}");
        return list.Handlers;
    }
}
