/*
 * Scrolls the view by moving both normalized coordinates from 1 to 0 at an even pace. A drag or a
 * turn of the wheel stops the routine where it is.
 */
namespace VOXA.Platform;

/// <summary>Carries the grid from its far corner to its origin, unless the player takes over.</summary>
public sealed class OverallScrollView(PanView view) : Component(view.Owner), IDragHandler, IWheelHandler
{
    private static readonly StreaksSettings Settings = StreaksSettings.Shared;

    /// <summary>
    /// The slower direction decides, up to the limit: 3 apps and 7 days take max(7 / 7, 3 / 5) = 1
    /// second.
    /// </summary>
    public static float Duration(int numApps, int numDays) => Math.Min(
        Settings.OverallMaxAutoScrollTime,
        Math.Max(numDays / Settings.OverallDayRowsPerSecond, numApps / Settings.OverallAppsColsPerSecond));

    public void StartAutoScroll(int numApps, int numDays) => StartRoutine(
        Tween.Over(Duration(numApps, numDays), Curve.Linear, progress => view.NormalizedPosition = new Vector2(1 - progress)));

    public void OnDrag(PointerEvent pointer) => StopAllRoutines();

    public void OnWheel(float notches) => StopAllRoutines();
}
