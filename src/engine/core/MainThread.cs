using System.Collections.Concurrent;
using System.Diagnostics;

namespace Viro.Engine;

/// <summary>Brings work and results from other threads into the frame.</summary>
public static class MainThread
{
    /// <summary>
    /// How long posted work may hold up one frame; what is left is handed over in the next. As long as it takes where
    /// every frame must come out the same from run to run.
    /// </summary>
    public static TimeSpan Budget { get; set; } = TimeSpan.FromMilliseconds(1);

    private static readonly ConcurrentQueue<Action> Posted = new();
    private static int _pending;

    /// <summary>How many pieces of background work have yet to post their result.</summary>
    public static int Pending => Volatile.Read(ref _pending);

    /// <summary>
    /// Runs the action at the start of the next frame in which the app is not paused, or of a later one when the work
    /// posted before it has spent that frame's share.
    /// </summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>Does the work on another thread and hands its result over in a later frame.</summary>
    public static void RunInBackground<T>(Func<T> work, Action<T> done) => RunInBackground(() => Task.FromResult(work()), done);

    /// <inheritdoc cref="RunInBackground{T}(Func{T}, Action{T})"/>
    public static void RunInBackground<T>(Func<Task<T>> work, Action<T> done)
    {
        Interlocked.Increment(ref _pending);
        Task.Run(work).ContinueWith(
            task =>
            {
                Post(() => done(task.GetAwaiter().GetResult()));
                Interlocked.Decrement(ref _pending);
            },
            TaskScheduler.Default);
    }

    internal static void RunPosted()
    {
        var started = Stopwatch.GetTimestamp();
        for (var left = Posted.Count; left > 0 && Posted.TryDequeue(out var action); left--)
        {
            Log.Guard(action, static call => call());
            if (Stopwatch.GetElapsedTime(started) >= Budget)
                return;
        }
    }
}
