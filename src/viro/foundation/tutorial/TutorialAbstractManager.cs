namespace VOXA.Shared.Tutorial;

/// <summary>
/// Runs a tutorial: fades a step in, waits for its gesture, fades it out and tells the subclass, which shows the next.
/// </summary>
public abstract partial class TutorialAbstractManager<T>(
    SceneObject owner, Func<TutorialStepAbstractController> tutorialStepTemplate, TutorialScriptable? tutorialData = null)
    : Singleton<T>(owner) where T : TutorialAbstractManager<T>
{
    private Camera _uiCamera = null!;
    private bool _autoDestroy;
    private bool _ignoreFadeText;
    private Routine? _fadeRoutine;

    public delegate void TutorialDelegate();

    public delegate void TutorialStepDelegate(int step);

    /// <summary>An unfinished tutorial goes on at its saved step instead of starting over.</summary>
    public bool IsStartFromStep { get; init; }

    public bool IsInit { get; set; }

    /// <summary>From the end of a step's fade-in to the end of its fade-out.</summary>
    public bool IsFingerReady { get; set; }

    public TutorialStepAbstractController? StepController { get; private set; }

    public bool IsTutorialPlaying => StepController?.Owner.ActiveSelf == true;

    /// <summary>Given to the constructor or to <c>Initialize</c>.</summary>
    protected TutorialScriptable TutorialData { get; private set; } = tutorialData!;

    public void Initialize(
        TutorialScriptable data, Camera uiCamera, Transform parent, string suffixSaveKey, bool autoDestroy, bool ignoreFadeText)
    {
        TutorialData = data;
        Initialize(uiCamera, parent, suffixSaveKey, autoDestroy, ignoreFadeText);
    }

    /// <param name="autoDestroy">Cleaning up destroys the view rather than hiding it.</param>
    /// <param name="ignoreFadeText">The words stay opaque between two steps.</param>
    public void Initialize(Camera uiCamera, Transform parent, string suffixSaveKey, bool autoDestroy, bool ignoreFadeText)
    {
        (IsFingerReady, _uiCamera, _autoDestroy, _ignoreFadeText) = (false, uiCamera, autoDestroy, ignoreFadeText);
        SetSuffixSaveKey(suffixSaveKey);
        var step = IsStartFromStep ? GetCurrentTutorialStep() : Math.Min(GetCurrentTutorialStep(), 0);
        SaveTutorialStep(step);
        TutorialData.Initialize(step);
        CreateTutorial(parent);
        IsInit = true;
    }

    /// <summary>Builds the view over its parent, unless there is one, and leaves it hidden and free of any step.</summary>
    public void CreateTutorial(Transform parent)
    {
        if (StepController is null)
        {
            parent.Add(StepController = tutorialStepTemplate().Hidden());
            StepController.OnCompletedStep += OnCompletedTutorial;
        }
        HideView();
    }

    public void ShowTutorial(
        Vector3[] screenPositions, string? txtInfo, bool flipFinger, bool disableStencil, bool unblockBgRaycast) =>
        ShowTutorial(screenPositions, null, txtInfo, flipFinger, disableStencil, unblockBgRaycast);

    public void ShowTutorial(
        Vector3[] screenPositions, Func<bool>? customFunc, string? txtInfo, bool flipFinger, bool disableStencil,
        bool unblockBgRaycast) =>
        ShowTutorial([new GesturePosData(screenPositions, customFunc, flipFinger)], txtInfo, disableStencil, unblockBgRaycast);

    public void ShowTutorial(GesturePosData[] gesturePositions, string? txtInfo, bool disableStencil, bool unblockBgRaycast)
    {
        if (IsTutorialComplete() || StepController is not { } view || TutorialData.TakeStep() is not { } step)
            return;
        view.Initialized(step, TutorialData.SpritesData, _uiCamera, gesturePositions, txtInfo);
        ShowTutorialStepInitialized(view, disableStencil, unblockBgRaycast);
    }

    public void ShowTutorialWithLocalized(
        Vector3[] screenPositions, LocalizedManager? localizedManager, string csvKey, string?[]? replaceStrings,
        bool flipFinger, bool disableStencil, bool unblockBgRaycast) =>
        ShowTutorialWithLocalized(
            screenPositions, null, localizedManager, csvKey, replaceStrings, flipFinger, disableStencil, unblockBgRaycast);

    public void ShowTutorialWithLocalized(
        Vector3[] screenPositions, Func<bool>? customFunc, LocalizedManager? localizedManager, string csvKey,
        string?[]? replaceStrings, bool flipFinger, bool disableStencil, bool unblockBgRaycast) =>
        ShowTutorialWithLocalized(
            [new GesturePosData(screenPositions, customFunc, flipFinger)], localizedManager, csvKey, replaceStrings,
            disableStencil, unblockBgRaycast);

    public void ShowTutorialWithLocalized(
        GesturePosData[] gesturePositions, LocalizedManager? localizedManager, string csvKey, string?[]? replaceStrings = null,
        bool disableStencil = false, bool unblockBgRaycast = false)
    {
        if (IsTutorialComplete() || StepController is not { } view)
        {
            Log.Info("This tutorial already completed");
        }
        else if (TutorialData.TakeStep() is { } step)
        {
            view.InitializedWithKey(
                step, TutorialData.SpritesData, _uiCamera, gesturePositions, localizedManager, csvKey, replaceStrings);
            ShowTutorialStepInitialized(view, disableStencil, unblockBgRaycast);
        }
    }

    public void UpdateInfoText(string txtInfo) => StepController?.UpdateTextInfo(txtInfo);

    public void UpdateReplaceText(string?[]? replaceString) => StepController?.UpdateReplaceText(replaceString);

    public void SetTutorialHitAreaLayer(string layerName) => StepController?.SetHitAreaLayer(layerName);

    public void HideAndCleanUp()
    {
        HideView();
        if (_autoDestroy)
        {
            StepController?.Owner.Destroy();
            StepController = null;
        }
        IsFingerReady = false;
        OnTutorialClosing();
    }

    /// <summary>Breaks the tutorial off wherever it stands. Initialise it again to start over.</summary>
    public void ForceCleanUp() => HideAndCleanUp();

    public void CleanUpRoutineFade() => _fadeRoutine?.Stop();

    /// <summary>A step starts to fade in.</summary>
    protected abstract void OnTutorialOpening();

    /// <summary>The view has been cleaned up.</summary>
    protected abstract void OnTutorialClosing();

    /// <summary>The last step has faded out.</summary>
    protected abstract void OnCompletedCallback();

    /// <summary>Any step but the last has faded out.</summary>
    protected abstract void OnCompletedStepCallback(int step);

    private void HideView()
    {
        CleanUpRoutineFade();
        StepController?.Hidden().HideAndCleanUp();
    }

    private void ShowTutorialStepInitialized(TutorialStepAbstractController view, bool disableStencil, bool unblockBgRaycast)
    {
        view.Owner.SetActive(true);
        view.SetIgnoreFade(_ignoreFadeText && TutorialData.CurrentStep > 1);
        view.ForceDisableStencil(disableStencil);
        view.ForceToggleBackgroundRaycastBlock(unblockBgRaycast);
        OnTutorialOpening();
        Fade(view, fadeIn: true, then: () =>
        {
            view.Show();
            IsFingerReady = true;
        });
    }

    private void OnCompletedTutorial()
    {
        var (view, step, isLast) = (StepController!, GetCurrentTutorialStep(), TutorialData.PeekStep is null);
        SaveTutorialStep(isLast ? Complete : step + 1);
        view.SetIgnoreFade(_ignoreFadeText && !isLast);
        Fade(view, fadeIn: false, then: () =>
        {
            IsFingerReady = false;
            if (isLast)
                Finish();
            else
                OnCompletedStepCallback(step);
        });
    }

    private void Finish()
    {
        HideAndCleanUp();
        OnCompletedCallback();
    }

    private void Fade(TutorialStepAbstractController view, bool fadeIn, Action then)
    {
        CleanUpRoutineFade();
        _fadeRoutine = StartRoutine(WaitForFade(view, fadeIn, then));
    }

    /// <summary>A step that comes in is first drawn unseen, so that its first frames cost no more than the next.</summary>
    private IEnumerator<Wait> WaitForFade(TutorialStepAbstractController view, bool fadeIn, Action callback)
    {
        yield return Wait.Frame;
        if (fadeIn && Unseen.Prepare(view.Owner) is { } prepared)
            yield return prepared;
        yield return Wait.For(
            Tween.Over(TutorialData.FadeDuration, TutorialData.FadeCurve, a => view.UpdateFade(fadeIn ? a : 1 - a)));
        view.UpdateFade(fadeIn ? 1 : 0);

        // What follows a step that has gone, the making of the next, waits for a frame of its own rather than weigh on
        // the last frame of the fade.
        if (!fadeIn)
            yield return Wait.Frame;
        callback();
    }
}
