using System.Net.NetworkInformation;

namespace VOXA.Platform;

/// <summary>The host of routines that must go on whatever becomes of the object that asked for them.</summary>
public sealed class TimeManager(SceneObject owner) : Component(owner)
{
    private const string EchoAddressForChinese = "223.5.5.5";
    private const float LastFrames = 0.9f;

    public static TimeManager Instance => field ??= Scene.Find<TimeManager>() ?? Scene.Add(new TimeManager(new SceneObject()));

    public Routine AddTimer(IEnumerator<Wait> routine) => StartRoutine(routine);

    public Routine AddTimer(float seconds, Action? callback) => StartRoutine(Schedule(Wait.Seconds(seconds), callback));

    public Routine AddTimer(DateTime utcTime, Action? callback) =>
        AddTimer((float)(utcTime - Clock.UtcNow).TotalSeconds, callback);

    public Routine AddTimer<T>(float seconds, Action<T>? callback, T argument) =>
        AddTimer(seconds, () => callback?.Invoke(argument));

    public Routine AddTimer<T>(DateTime utcTime, Action<T>? callback, T argument) =>
        AddTimer(utcTime, () => callback?.Invoke(argument));

    public void StopTimer(IEnumerator<Wait> routine) => StopRoutine(routine);

    public void StopAllTimer() => StopAllRoutines();

    /// <summary>Tells whether the address answers a ping within the time-out, in seconds.</summary>
    public void StartPing(Action<bool> callback, float timeout, string address)
    {
        var isChinese = System.Globalization.CultureInfo.CurrentUICulture.TwoLetterISOLanguageName == "zh";
        MainThread.RunInBackground(
            () => Answers(isChinese ? EchoAddressForChinese : address, TimeSpan.FromSeconds(timeout)),
            (bool answered) => callback(answered && Devices.Phone.IsNetworkReachable));
    }

    /// <summary>A ping cannot be called back: it ends with its answer or its time-out.</summary>
    public void StopPing() { }

    /// <summary>Calls back at once, or when the named clip has nearly played to its end.</summary>
    public void AnimatorDelayed(Animator? animator, string stateName, Action callback, bool waitForLastFrame)
    {
        if (animator is null || !waitForLastFrame)
            callback();
        else
            StartRoutine(Schedule(
                Wait.Until(() => animator.Current?.Name == stateName && animator.NormalizedTime >= LastFrames), callback));
    }

    private static IEnumerator<Wait> Schedule(Wait wait, Action? callback)
    {
        yield return wait;
        callback?.Invoke();
    }

    private static async Task<bool> Answers(string address, TimeSpan timeout)
    {
        try
        {
            using var ping = new Ping();
            return (await ping.SendPingAsync(address, timeout)).Status == IPStatus.Success;
        }
        catch (Exception error) when (error is PingException or PlatformNotSupportedException)
        {
            return false;
        }
    }
}
