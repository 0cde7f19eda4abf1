namespace VOXA.Platform;

/// <summary>The hub of the outcomes of ads. An ad's time is the whole seconds that the player was away for it.</summary>
public static class AdMediationEvents
{
    public static readonly EventList<Action<AdUnit, long>> onAdForGameClosed = new();
    public static readonly EventList<Action<AdUnit, long>> onAdRewardSuccessForGame = new();
    public static readonly EventList<Action<AdUnit>> onAdFailedToPlayForGame = new();

    public static void OnAdForGameClosed(AdUnit adUnit, long adTime)
    {
        PlatformDebugConsole.Print("AdMediationEvents OnAdForGameClosed()");
        onAdForGameClosed.Handlers?.Invoke(adUnit, adTime);
    }

    public static void OnAdRewardSuccessForGame(AdUnit adUnit, long adTime)
    {
        PlatformDebugConsole.Print("AdMediationEvents OnAdRewardSuccessForGame()");
        onAdRewardSuccessForGame.Handlers?.Invoke(adUnit, adTime);
    }

    public static void OnAdFailedToPlayForGame(AdUnit adUnit)
    {
        PlatformDebugConsole.Print("AdMediationEvents OnAdFailedToPlayForGame()");
        onAdFailedToPlayForGame.Handlers?.Invoke(adUnit);
    }
}
