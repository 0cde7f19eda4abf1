namespace Viro.Device;

/// <summary>Stands in for the phone's permission prompt, and keeps a yes in the data folder.</summary>
public sealed class LocalNotificationPermission : INotificationPermission
{
    private const string GrantedKey = "notifications_granted";

    public bool IsGranted => Preferences.HasKey(GrantedKey);

    public void Request() => SystemSheet.Show(
        StandInWords.Of("system_notifications_title"),
        SystemSheet.Paragraph(StandInWords.Of("system_notifications_text")),
        SystemSheet.Choice(StandInWords.Of("system_allow"), () => Preferences.SetInt(GrantedKey, 1), isMain: true),
        SystemSheet.Choice(StandInWords.Of("system_dont_allow")));
}
