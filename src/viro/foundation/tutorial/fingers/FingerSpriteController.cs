/*
 * Steps through the poses of one finger action on unscaled time, so the game's time scale does not
 * affect it. Initialized must come first, as it supplies the action that the poses are read from.
 * Show then rewinds to the first pose, and OnFrame moves on once a pose's time is up, with
 * SetSprite applying each new pose and starting its pulse, if it has one.
 */
namespace VOXA.Shared.Tutorial;

/// <summary>Plays a finger's poses, one after another, with the pulse that goes with them.</summary>
public sealed class FingerSpriteController(SceneObject owner, Image fingerImage, PulsingController pulsing) : Component(owner)
{
    private TutorialAssetsScriptable _assets = null!;
    private FingerActionDataScriptable _action = null!;
    private int _poseIndex;
    private float _time;

    private FingerDataScriptable Pose => _action.Fingers[_poseIndex];

    /// <param name="isFlip">Mirrored left to right.</param>
    /// <param name="hangs">Upside down, so that the hand is above its point.</param>
    public void Initialized(
        TutorialAssetsScriptable tutorialAssets, FingerActionDataScriptable action, Transform maskCircle, bool isFlip,
        bool hangs = false)
    {
        (_assets, _action) = (tutorialAssets, action);
        Transform.LocalScale = new Vector3(isFlip ? -1 : 1, hangs ? -1 : 1, 1);
        pulsing.Initialized(tutorialAssets.PulsingCircle, action.PulsingData, maskCircle);
        ResetValue();
    }

    public void Show()
    {
        ResetValue();
        Owner.SetActive(true);
        SetSprite();
    }

    public void Hide()
    {
        pulsing.Hide();
        Owner.SetActive(false);
    }

    public void ResetValue() => (_poseIndex, _time) = (0, 0);

    public void SetSprite()
    {
        fingerImage.Enabled = Pose.Input != FingerInput.None;
        fingerImage.Sprite = Pose.Input == FingerInput.Down ? _assets.FingerDown : _assets.FingerUp;
        // A negative time selects the duration in the pulse data. In the other case a single pass
        // is stretched over the press, and an Up pose starts none.
        if (_action.IsPulsing)
            pulsing.Show(_action.PulsingData.Type, loopTime: -1);
        else if (_action.AutoPulsingWhenFingerDown && Pose.Input == FingerInput.Down)
            pulsing.Show(PulsingDataScriptable.LoopType.None, Pose.Time);
    }

    protected override void OnFrame()
    {
        _time += Time.UnscaledDeltaTime;
        var next = (_poseIndex + 1) % _action.Fingers.Length;
        // Without looping the last pose stays: of three poses, index 2 gives next = 0 and returns
        // here.
        if (_time < Pose.Time || (next == 0 && !_action.IsLoopFinger))
            return;
        (_poseIndex, _time) = (next, 0);
        SetSprite();
    }
}
