namespace VOXA.Shared.Tutorial;

/// <summary>The steps of a tutorial, and the queue of those that are still to be shown.</summary>
public sealed class TutorialScriptable(TutorialAssetsScriptable assetsData, params TutorialStepScriptable[] steps)
{
    private Queue<TutorialStepScriptable> _stepQueue = [];

    public Curve FadeCurve { get; init; } = Curve.EaseInOut;

    public float FadeDuration { get; init; } = 0.5f;

    public TutorialAssetsScriptable SpritesData => assetsData;

    public int MaxStep => steps.Length;

    /// <summary>How many steps have been taken since the queue was built, whichever step it began at.</summary>
    public int CurrentStep { get; set; }

    public TutorialStepScriptable? PeekStep => _stepQueue.TryPeek(out var step) ? step : null;

    /// <summary>Takes the next step off the queue.</summary>
    public TutorialStepScriptable? TakeStep()
    {
        if (_stepQueue.TryDequeue(out var step))
            CurrentStep++;
        return step;
    }

    /// <summary>Queues the steps from this one on; none if it is negative.</summary>
    public void Initialize(int step) => (_stepQueue, CurrentStep) = (new(step < 0 ? [] : steps.Skip(step)), 0);

    public void ResetStep() => Initialize(-1);
}
