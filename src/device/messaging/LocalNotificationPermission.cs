namespace Viro.Device;

/// <summary>Stands in for the phone's permission prompt, and keeps a yes in the data folder.</summary>
public sealed class LocalNotificationPermission : INotificationPermission
{
    private const string GrantedKey = "notifications_granted";

    public bool IsGranted => Preferences.HasKey(GrantedKey);

    public void Request() => SystemSheet.Show(
        "Allow notifications?",
        SystemSheet.Paragraph("A phone would ask you this itself. The desktop notes your answer and shows no notifications."),
        SystemSheet.Choice("Allow", () => Preferences.SetInt(GrantedKey, 1), isMain: true),
        SystemSheet.Choice("Don’t allow"));
}
