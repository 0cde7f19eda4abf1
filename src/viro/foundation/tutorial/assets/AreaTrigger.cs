namespace VOXA.Shared.Tutorial;

/// <summary>Where the taps of a gesture count.</summary>
public enum AreaTrigger
{
    None,
    Screen,

    /// <summary>Around the finger's tip.</summary>
    HitArea,
    ScreenLeftHalf,
    ScreenRightHalf,
    ScreenTopHalf,
    ScreenBottomHalf,
}
