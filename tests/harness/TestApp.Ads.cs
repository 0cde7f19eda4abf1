namespace Viro.Tests.Harness;

public sealed partial class TestApp
{
    public bool IsAdShown => Scene.Find<AdCard>() is not null;

    /// <summary>Waits for an ad, watches it to its end and closes it. The app has heard of it on return.</summary>
    public void WatchAd()
    {
        WaitUntil(() => Scene.Find<AdCard>() is { IsWatched: true }, seconds: 25, "an ad to run to its end");
        CloseAd();
    }

    /// <summary>Closes an ad as soon as it allows: a rewarded one before it has earned its reward.</summary>
    public void CloseAd()
    {
        Click("Close ad");
        Step(2);
    }
}
