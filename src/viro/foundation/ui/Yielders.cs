namespace VOXA.Shared;

/// <summary>One shared wait for each duration, so that routines which wait again and again allocate nothing.</summary>
public static class Yielders
{
    private static readonly Dictionary<float, Wait> _timeInterval = [];

    public static Wait EndOfFrame => Wait.EndOfFrame;

    public static Wait WaitForSeconds(float seconds) =>
        _timeInterval.TryGetValue(seconds, out var wait) ? wait : _timeInterval[seconds] = Wait.Seconds(seconds);
}
