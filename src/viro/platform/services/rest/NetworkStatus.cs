using Viro.App;

namespace VOXA.Platform;

/// <summary>
/// Knows whether the device is online. It probes at the start, on resuming, after a failed call, and while offline.
/// </summary>
public sealed class NetworkStatus(SceneObject owner) : Component(owner)
{
    private const float _tryInterval = 5;

    private Routine? _probe;

    public static bool isConnected { get; set; }

    public void Check()
    {
        PlatformDebugConsole.Print("NetworkStatus:Check()");
        _probe?.Stop();
        _probe = StartRoutine(CheckInternetConnection());
    }

    public static void OnResults(bool connected)
    {
        isConnected = connected;
        PlatformDebugConsole.Print(connected ? "NetworkStatus: Internet Available!" : "NetworkStatus: Internet Not Available");
    }

    public void OnRestCallSuccess() => isConnected = true;

    public void OnRestCallFailed(string reason)
    {
        PlatformDebugConsole.Print("NetworkStatus:OnRestCallFailed() reason " + reason);
        Check();
    }

    protected override void OnStarted()
    {
        isConnected = true;
        Check();
    }

    protected override void OnApplicationPaused(bool paused)
    {
        if (!paused)
            Check();
    }

    private static IEnumerator<Wait> CheckInternetConnection()
    {
        do
        {
            var probe = Http.Send(new HttpCall(HttpMethod.Get, Settings.Current.ProbeUrl));
            yield return probe;
            if (probe.Answer.Error is { } error)
                PlatformDebugConsole.PrintError("NetworkStatus:CheckInternetConnection() Error " + error);
            else
                PlatformDebugConsole.Print("NetworkStatus:CheckInternetConnection() Success ");
            OnResults(probe.Answer.Error is null);
            if (!isConnected)
                yield return Wait.Seconds(_tryInterval);
        }
        while (!isConnected);
    }
}
