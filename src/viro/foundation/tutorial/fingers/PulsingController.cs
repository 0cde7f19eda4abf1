using LoopType = VOXA.Shared.Tutorial.PulsingDataScriptable.LoopType;

namespace VOXA.Shared.Tutorial;

/// <summary>The circle that pulses under a finger. The finger's hole in the background follows it.</summary>
public sealed class PulsingController(Image pulsingCircle) : Component(pulsingCircle.Owner)
{
    private PulsingDataScriptable _pulsingData = null!;
    private Transform _maskCircle = null!;
    private LoopType _loopType;
    private bool _isInvert;
    private float _loopTime;
    private float _time;
    private float _maxScale = 1;
    private float _maxAlpha = 1;

    public void Initialized(Sprite circleSprite, PulsingDataScriptable pulsingData, Transform maskCircle)
    {
        (pulsingCircle.Sprite, _pulsingData, _maskCircle) = (circleSprite, pulsingData, maskCircle);
        Hide();
        ResetValue();
    }

    /// <param name="loopTime">The seconds of one pass; negative for those of the pulse's data.</param>
    public void Show(LoopType loop, float loopTime)
    {
        ResetValue();
        (_loopType, _loopTime) = (loop, loopTime >= 0 ? loopTime : _pulsingData.Duration);
        Owner.SetActive(true);
        _maskCircle.Owner.SetActive(true);
        Pose(0);
    }

    public void Hide()
    {
        Owner.SetActive(false);
        _maskCircle.Owner.SetActive(false);
    }

    public void ResetValue()
    {
        (_time, _isInvert) = (0, false);
        Apply(scale: 0, alpha: 0);
    }

    /// <summary>Takes the circle's present size and opacity as those that the curves multiply.</summary>
    public void SetMaxValue()
    {
        _maxAlpha = pulsingCircle.Color.A > 0 ? pulsingCircle.Color.A : _maxAlpha;
        _maxScale = Transform.LocalScale.X > 0 ? Transform.LocalScale.X : _maxScale;
    }

    // Late, so that the hole is where the finger has moved to in this frame.
    protected override void OnLateFrame()
    {
        _time += Time.UnscaledDeltaTime;
        var progress = Maths.Clamp01(_time / _loopTime);
        Pose(_isInvert ? 1 - progress : progress);
        if (_time < _loopTime)
            return;
        (_time, _isInvert) = (0, _loopType == LoopType.PingPong && !_isInvert);
        if (_loopType == LoopType.None)
            Hide();
    }

    private void Pose(float t) =>
        Apply(_pulsingData.ScaleCurve.Evaluate(t) * _maxScale, _pulsingData.AlphaCurve.Evaluate(t) * _maxAlpha);

    private void Apply(float scale, float alpha)
    {
        Transform.LocalScale = _maskCircle.LocalScale = new Vector3(scale);
        _maskCircle.Position = Transform.Position;
        pulsingCircle.Color = pulsingCircle.Color.WithAlpha(alpha);
    }
}
