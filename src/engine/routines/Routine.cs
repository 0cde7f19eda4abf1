/*
 * Runs iterators in slices, each from one wait to the next, from one list shared by all
 * components. Start runs the first slice at once; ResumeAll runs the later ones through Resume and
 * RunToNextWait. Stopping only sets IsDone, and ResumeAll drops ended routines after its loop, so
 * steps may stop routines while the list is being walked.
 */
namespace Viro.Engine;

/// <summary>A running iterator that belongs to a component. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine : Operation
{
    private static readonly List<Routine> Running = [];

    private readonly Stack<IEnumerator<Wait>> _steps = new();
    private Wait _wait = Frame;
    private int _waitFrame;
    private float _waitStart;
    private float _unscaledWaitStart;

    private Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        Steps = steps;
        _steps.Push(steps);
    }

    internal Component Owner { get; }

    internal IEnumerator<Wait> Steps { get; }

    /// <summary>Ends the routine where it stands. Stopping one that has ended does nothing.</summary>
    public void Stop() => IsDone = true;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps) { IsDone = !owner.Owner.IsActive || owner.IsDestroyed };
        if (!routine.IsDone)
        {
            // Listed before its first steps run, so that a StopAll called from them reaches it
            // too.
            Running.Add(routine);
            routine.Resume(mustWait: false);
        }
        return routine;
    }

    internal static void StopAll(Predicate<Routine> which)
    {
        foreach (var routine in Running)
            routine.IsDone |= which(routine);
    }

    /// <summary>Stops a component's routines, or only those that run these steps.</summary>
    internal static void StopAll(Component owner, IEnumerator<Wait>? steps = null)
    {
        foreach (var routine in Running)
            routine.IsDone |= routine.Owner == owner && (steps is null || routine.Steps == steps);
    }

    internal static void ResumeAll(bool endOfFrame)
    {
        // The count is taken first: a routine started during the loop has already run to its first
        // wait and is left for a later pass.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var routine = Running[i];
            // EndOfFrame is told apart by reference. Any other wait needs a later frame: one begun
            // in frame 7, even Seconds(0), is first checked in frame 8.
            var isDue = routine._wait == EndOfFrame ? endOfFrame : !endOfFrame && routine._waitFrame < Time.FrameCount;
            if (isDue && !routine.IsDone && routine.Owner.Owner.IsRunning)
                routine.Resume(mustWait: true);
        }
        Running.RemoveAll(static routine => routine.IsDone);
    }

    private void Resume(bool mustWait)
    {
        try
        {
            if (!mustWait || _wait.IsOver(_waitStart, _unscaledWaitStart))
                RunToNextWait();
        }
        catch (Exception error)
        {
            // An error in nested steps ends the outer ones too.
            IsDone = true;
            Log.Exception(error);
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone && _steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _steps.Pop();
            }
            else if (steps.Current is Nested nested)
            {
                // The loop enters the nested steps without a wait, and returns to the outer ones
                // the same way once these are popped.
                _steps.Push(nested.Steps);
            }
            else
            {
                (_wait, _waitFrame, _waitStart, _unscaledWaitStart) =
                    (steps.Current, Time.FrameCount, Time.Now, Time.UnscaledNow);
                return;
            }
        }
        IsDone = true;
    }
}
