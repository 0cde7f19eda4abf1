namespace VOXA.Platform.Tutorial;

/// <summary>Leads a new player through the platform.</summary>
public sealed class FTTutorialService
{
    public static event Action<float>? OnAdsCountDownSetting;

    public static void SetAdsCountDown(float seconds) => OnAdsCountDownSetting?.Invoke(seconds);
}
