/*
 * Draws the claim bar, whose width is a starting length plus the pulled share of PullLength.
 * SetProperties must run before UpdateFill, as it supplies the colour, the settings and the
 * starting length.
 */
namespace VOXA.Platform;

/// <summary>The bar that runs from the app's icon to today's tile as the handle is pulled.</summary>
public sealed class ClaimUIFillSprite : Component
{
    /// <summary>How much a whole pull adds to the bar.</summary>
    public const float PullLength = 200;

    private const float UnclaimedShade = 0.4f;

    private readonly GlowingFill _fill = new();
    private readonly float _distanceBetweenDays;
    private StreaksSettings _settings = null!;
    private Color _appColor;
    private float _startingLength;

    /// <summary>
    /// Stretches over the track's height and is held at its left end, so a change of width moves
    /// the right end alone.
    /// </summary>
    public ClaimUIFillSprite(float distanceBetweenDays) : base(new SceneObject())
    {
        _distanceBetweenDays = distanceBetweenDays;
        (Transform.AnchorMin, Transform.AnchorMax, Transform.Pivot) = (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left);
        Owner.Add(_fill);
    }

    public void SetProperties(StreaksSettings settings, int productID, int streakLength)
    {
        (_settings, _appColor) = (settings, settings.GetAppColor(productID));
        // A running streak starts one tile further on, so its pull ends on the second tile's
        // middle instead of the first's.
        _startingLength = streakLength > 0 ? _distanceBetweenDays : 0;
        _fill.Paint(_appColor.Shaded(UnclaimedShade));
        UpdateFill(0);
    }

    public void UpdateFill(float percent)
    {
        Transform.Width = _startingLength + (PullLength * Maths.Clamp01(percent));
        if (percent >= 1)
            _fill.Shine(_appColor, _settings.ClaimFillGlow, _settings.ClaimedGlowIntensityBuiltIn);
    }
}
