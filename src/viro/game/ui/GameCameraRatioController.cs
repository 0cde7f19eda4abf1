/// <summary>Fits the game's canvas to screens that are narrower than the one it was laid out for.</summary>
public sealed class GameCameraRatioController(Canvas gameCanvasScaler) : Component(gameCanvasScaler.Owner)
{
    private const float _referenceRatio = 1080f / 1920;
    private const float _minRatio = 1080f / 2400;

    private float _screenRatio;

    public static float ScreenRatio => Screen.Size.X / Screen.Size.Y;

    /// <summary>The line through (a, y1) and (b, y2), at x.</summary>
    public static float GetSlopeRatio(float a, float y1, float b, float y2, float x) => y1 + ((y2 - y1) / (b - a) * (x - a));

    public void CanvasAdjustment(bool forcedUpdate)
    {
        if (!forcedUpdate && _screenRatio == ScreenRatio)
            return;
        _screenRatio = ScreenRatio;
        gameCanvasScaler.MatchHeight = Math.Min(1, GetSlopeRatio(_referenceRatio, 1, _minRatio, 1 - _minRatio, _screenRatio));
    }

    protected override void OnCreated() => CanvasAdjustment(forcedUpdate: true);
}
