namespace VOXA.Shared.Tutorial;

/// <summary>The view of a tutorial step: words and fingers on a dimmed screen. It decides when the step is done.</summary>
public abstract partial class TutorialStepAbstractController : Component
{
    private readonly Image _blocker;
    private readonly FingerPoolController _fingerPool;
    private readonly ScreenTriggerController _screenTrigger;
    private readonly OpacityGroup _canvasGroup;
    private readonly OpacityGroup _infoGroup;
    private readonly List<FingerContainerController> _fingers = [];
    private readonly HashSet<FingerContainerController> _fingerTriggers = [];

    private TutorialStepScriptable? _currentStep;
    private LocalizedManager? _localizedManager;
    private string? _csv;
    private string? _txtInfo;

    public delegate void TutorialStepDelegate();

    public event TutorialStepDelegate? OnCompletedStep;

    /// <summary>The card that holds the words. A subclass places it, and may add to it.</summary>
    protected Stack InfoPanel { get; }

    protected Text TextInfo { get; }

    protected StencilBackground Background { get; }

    /// <summary>The parent of the holes in the background.</summary>
    protected SceneObject Holes { get; }

    /// <summary>Prepares a step that says the given text, or else its own.</summary>
    public void Initialized(
        TutorialStepScriptable tutorialStep, TutorialAssetsScriptable tutorialAssets, Camera uiCamera,
        GesturePosData[] gesturesPos, string? txtInfo) =>
        Initialized(tutorialStep, tutorialAssets, uiCamera, gesturesPos, txtInfo, null, null, null);

    /// <summary>Prepares a step that says its row of the given table.</summary>
    public void InitializedWithKey(
        TutorialStepScriptable tutorialStep, TutorialAssetsScriptable tutorialAssets, Camera uiCamera,
        GesturePosData[] gesturesPos, LocalizedManager? localizedManager, string csvKey, string?[]? replaceString) =>
        Initialized(tutorialStep, tutorialAssets, uiCamera, gesturesPos, null, localizedManager, csvKey, replaceString);

    /// <summary>Prepares a step, unseen as yet. A given text goes before the table's, and that before the step's own.</summary>
    public void Initialized(
        TutorialStepScriptable step, TutorialAssetsScriptable assets, Camera uiCamera, GesturePosData[] gesturesPos,
        string? txtInfo, LocalizedManager? localizedManager, string? csvKey, string?[]? replaceString)
    {
        (_currentStep, _csv, _txtInfo) = (step, csvKey, txtInfo);
        _localizedManager ??= localizedManager;
        UpdateFade(0);
        SetHideInfo(step.HideInfo);
        (TextInfo.MinFontSize, TextInfo.FontSize) = (assets.MinMaxFontSize.X, assets.MinMaxFontSize.Y);
        (TextInfo.Weight, TextInfo.Color, TextInfo.Align) = (assets.FontAsset, step.TextColor, step.TextAlignment);
        UpdateReplaceText(replaceString);
        TakeFingers(step, assets, uiCamera, gesturesPos);
    }

    public virtual void UpdateTextInfo(string txtInfo) => TextInfo.Content = txtInfo;

    public void UpdateReplaceText(string?[]? replaceString)
    {
        if (_currentStep is null)
            return;
        UpdateTextInfo(string.IsNullOrEmpty(_txtInfo) && !string.IsNullOrEmpty(_csv) && _localizedManager is not null
            ? _localizedManager.GetTranslation(_csv, _currentStep.Key, replaceString)
            : CSVScriptable.ReplaceString(string.IsNullOrEmpty(_txtInfo) ? _currentStep.Text : _txtInfo, replaceString));
    }

    /// <summary>Keeps the words opaque while the rest of the view fades.</summary>
    public void SetIgnoreFade(bool ignoreFade) => _infoGroup.IgnoresParents = ignoreFade;

    public void ForceDisableStencil(bool forceDisable) => Background.HasHoles = !forceDisable;

    public void ForceToggleBackgroundRaycastBlock(bool forceUnBlock) => Background.CatchesPointer = !forceUnBlock;

    /// <summary>A view that is not fully there lets no tap through and takes none itself.</summary>
    public void UpdateFade(float alpha)
    {
        _canvasGroup.Alpha = alpha;
        _blocker.CatchesPointer = _canvasGroup.Alpha != 1;
    }

    public void SetHitAreaLayer(string layerName)
    {
        Utilities.SetLayerRecursively(_fingerPool.Owner, Layers.Named(layerName));
        Utilities.SetLayerRecursively(_screenTrigger.Owner, Layers.Named(layerName));
    }

    public virtual void SetHideInfo(bool hideInfo)
    {
        InfoPanel.Owner.SetActive(!hideInfo);
        Background.Enabled = !hideInfo;
    }

    /// <summary>Starts the fingers.</summary>
    public virtual void Show() => _fingers.ForEach(finger => finger.Show());

    /// <summary>Returns the fingers to the pool. Calling it again does no harm.</summary>
    public virtual void HideAndCleanUp()
    {
        _fingerTriggers.Clear();
        _fingers.ForEach(_fingerPool.ReleaseFinger);
        _fingers.Clear();
    }

    private void TakeFingers(
        TutorialStepScriptable step, TutorialAssetsScriptable assets, Camera uiCamera, GesturePosData[] gesturesPos)
    {
        foreach (var (index, gesture) in step.Gestures.Index())
        {
            var (positions, condition, isFlip) = gesturesPos[index];
            var points = Array.ConvertAll(positions, point => Transform.ToLocal(uiCamera.ScreenToWorldPoint(point).AsVector2()));
            var finger = _fingerPool.GetFinger();
            finger.Initialized(isFlip, points, _screenTrigger, assets, gesture, Holes.Transform, condition);
            finger.OnCompleted += OnCompletedFingerAction;
            _fingers.Add(finger);
        }
    }

    private void OnCompletedFingerAction(FingerContainerController finger, bool success)
    {
        if (!success)
        {
            _fingerTriggers.Remove(finger);
            return;
        }
        _fingerTriggers.Add(finger);
        if (_currentStep!.UseMultiTouch && _fingerTriggers.Count < _fingers.Count)
            return;
        HideAndCleanUp();
        OnCompletedStep?.Invoke();
    }
}
