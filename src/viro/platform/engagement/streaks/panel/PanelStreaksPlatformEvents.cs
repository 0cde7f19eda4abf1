namespace VOXA.Platform;

/// <summary>What the buttons of the streaks panel do.</summary>
public sealed class PanelStreaksPlatformEvents(PanelStreaks panel) : PanelPlatformEvents(panel)
{
    public override void ButtonPressedBack()
    {
        if (panel.IsInteractionBlocked)
            return;
        _panelManager.ClosePanel(PanelTypes.Streaks, TransitionTypes.Right);
        _panelManager.OpenPanel(PanelTypes.Balance, TransitionTypes.Right);
    }

    public void ButtonPressedToggleView() => panel.SwitchView();

    public void NotificationButtonPressed() => PushPermissionController.ShowNativeAndroidPermissionRequest();

    /// <summary>The bell shows only while the permission is missing and may still be asked for.</summary>
    public void CheckNotificationStatus() => panel.ButtonNotifications.Owner.SetActive(
        !PushPermissionController.UserAllowsNotification() && PushPermissionController.CanAskuserForPermission());

    protected override void OnStarted()
    {
        panel.ButtonBack.Clicked += ButtonPressedBack;
        panel.ButtonToggleView.Clicked += ButtonPressedToggleView;
        panel.ButtonNotifications.Clicked += NotificationButtonPressed;
    }

    protected override void OnEnabled() => CheckNotificationStatus();

    // The phone's prompt tells nobody of its answer.
    protected override void OnFrame() => CheckNotificationStatus();
}
