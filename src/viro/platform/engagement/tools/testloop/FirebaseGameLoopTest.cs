/*
 * Starts the test run when a scenario is given and supplies the gestures and waits that its steps
 * are built from. OnStarted adds the touch marker and, for scenario 1, starts the crawl; the steps
 * then call Tap, Drag and Opened, which wrap the coroutines below. A wait that runs out and a
 * logged exception both go to Fail, which stops the crawl and quits with code 1. The name of the
 * latest wait for a screen reaches that message through _step.
 */
using System.Runtime.CompilerServices;

namespace VOXA.Platform.FirebaseGameLoop;

/// <summary>Runs the platform unattended, by simulated taps and drags, and ends the process with the result.</summary>
/// <param name="scenario">None on an ordinary launch.</param>
public sealed partial class FirebaseGameLoopTest(SceneObject owner, int? scenario, FirebaseGameLoopReferences references)
    : Component(owner)
{
    private const float _delay = 0.4f;
    private const float _delayPanelTransitionComplete = 0.2f;
    private const float PatienceSeconds = 30;
    private const int FailedExitCode = 1;

    private static readonly Curve _curveDragVertical0 = Curve.EaseInOut;

    /// <summary>A drag that hesitates and turns back on its way.</summary>
    private static readonly Curve _curveDragVertical1 = Curve.Through((0, 0), (0.35f, 0.6f), (0.6f, 0.3f), (1, 1));

    private FirebaseGameLoopFeedback _feedback = null!;
    private Routine? _crawl;
    /// <summary>
    /// Covers a failure before the first wait for a screen.
    /// </summary>
    private string _step = nameof(CoroutinePlatformCrawl);

    /// <summary>Why the run failed, in one line.</summary>
    public static string? Failure { get; private set; }

    protected override void OnStarted()
    {
        Log.Info("Checking for test loop");
        Log.Info(scenario is null ? "No test loop found" : $"Fetched scenario: {scenario}");
        // Null, 0 and negative numbers stop here; 2 gets the marker but no crawl.
        if (scenario is not > 0)
            return;
        Owner.Add(Kit.Canvas("Test loop", CanvasOrder.DevTools).Add(_feedback = new FirebaseGameLoopFeedback()));
        if (scenario != 1)
            return;
        // Before the crawl starts, so that an exception in its first step counts too.
        Log.Written += OnLogWritten;
        _crawl = StartRoutine(CoroutinePlatformCrawl());
    }

    protected override void OnDestroyed() => Log.Written -= OnLogWritten;

    /// <summary>
    /// Clamped, so that an element whose centre is off the screen is touched at the nearest edge:
    /// an x of -20 becomes 0.
    /// </summary>
    private static Vector2 Middle(ISceneNode node) =>
        Vector2.Clamp(node.Owner.Transform.WorldRect.Center, Vector2.Zero, Screen.Size);

    /// <summary>The screen pixels between a slide's first two positions.</summary>
    private static Vector2 Travel(Slide slide, Panel panel) =>
        (slide.TargetPositions[1] - slide.TargetPositions[0]) * Screen.Size / panel.Transform.Size;

    private void OnLogWritten(LogEntry entry)
    {
        // Entries at the Error level do not end the run, which lets IsOffCanvas report a skipped
        // step and go on.
        if (entry.Level == LogLevel.Exception)
            MainThread.Post(() => Fail(entry.Text.ReplaceLineEndings(" ")));
    }

    private void Fail(string reason)
    {
        // The first reason is kept; a later call logs that one again.
        Log.Error(Failure ??= $"The test loop failed in {_step}: {reason}");
        _crawl?.Stop();
        Application.Quit(FailedExitCode);
    }

    private Wait Tap(Button button) => Wait.For(CoroutineTap(button));

    private Wait Drag(Slide slide, ISceneNode handle, Vector2 delta, bool hesitates = false) => Wait.For(
        CoroutineDrag(slide, handle, delta, hesitates ? 3 : 1, hesitates ? _curveDragVertical1 : _curveDragVertical0));

    private Wait Opened(Panel panel, [CallerMemberName] string step = "") => Wait.For(WaitForPanelOpenRoutine(panel, step));

    /// <summary>Clicks whichever button lies on top at the middle of this one, once that has been scrolled into view.</summary>
    private IEnumerator<Wait> CoroutineTap(Button button)
    {
        if (IsOffCanvas(button, nameof(CoroutineTap)))
            yield break;
        if (button.Owner.GetInParents<ScrollView>() is { } list)
        {
            // Brings the button to the list's middle: centres at 500 and 200 add 300 to the
            // offset. The frame's wait lets the new positions take effect before Middle reads
            // them.
            list.Offset += list.Transform.WorldRect.Center.Y - button.Transform.WorldRect.Center.Y;
            yield return Wait.Frame;
        }
        var point = Middle(button);
        // A button lying over the target takes the click, as it would a finger's. With no hit
        // nothing is clicked, and the run goes on to its next step.
        if (EventSystem.Current.HitTest(point)?.Owner.GetInParents<Button>() is { } hit)
        {
            hit.Click();
            _feedback.Show(point);
        }
        yield return Wait.Seconds(_delay);
    }

    private IEnumerator<Wait> CoroutineDrag(Slide slide, ISceneNode handle, Vector2 dragDelta, float duration, Curve curve)
    {
        if (IsOffCanvas(slide, nameof(CoroutineDrag)))
            yield break;
        var start = Middle(handle);
        var pointer = new PointerEvent(start);
        slide.BeginDrag(pointer);
        yield return Wait.For(Tween.Over(duration, curve, share =>
        {
            // Kept in pointer, so that EndDrag lets go at the last position. A delta of 300 at a
            // share of 0.5 is 150 from the start.
            slide.Drag(pointer = new PointerEvent(start + (dragDelta * Maths.Clamp01(share))));
            _feedback.Show(pointer.Position);
        }));
        slide.EndDrag(pointer);
        yield return Wait.Seconds(_delay);
    }

    /// <summary>What is on no canvas cannot be touched. The step is skipped, and the run goes on.</summary>
    private static bool IsOffCanvas(ISceneNode node, string step)
    {
        if (node.Owner.GetInParents<Canvas>() is not null)
            return false;
        Log.Error($"{step} no canvas");
        return true;
    }

    private IEnumerator<Wait> WaitForPanelOpenRoutine(Panel panel, string step) =>
        WaitFor(() => panel is { IsOpen: true, IsTransitioning: false }, $"the panel {panel.PanelType}", step);

    private IEnumerator<Wait> WaitForPopUpOpenRoutine(PopUp popUp, string step) =>
        WaitFor(() => popUp.IsOpen, $"the popup {popUp.PopUpType}", step);

    private IEnumerator<Wait> WaitFor(Func<bool> isOpen, string screen, string step)
    {
        _step = step;
        var deadline = Time.Now + PatienceSeconds;
        yield return Wait.Until(() => isOpen() || Time.Now > deadline);
        // Asked again, because the wait ends on the opening and on the deadline alike.
        if (!isOpen())
            Fail($"{screen} did not open.");
        yield return Wait.Seconds(_delayPanelTransitionComplete);
    }
}
