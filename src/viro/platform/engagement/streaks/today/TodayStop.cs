namespace VOXA.Platform;

/// <summary>A column of the today view: a dot on the line of time that takes its app's colour once claimed.</summary>
public abstract class TodayStop : Component
{
    public const float Width = 220;
    public const float Height = 730;

    /// <summary>From the top of the column to the middle of its dot.</summary>
    public const float LineDepth = 290;

    private const float DotSize = 104;
    private const float OutlineShade = 0.5f;

    private readonly StreaksSettings _settings = StreaksSettings.Shared;
    private readonly Image _imageOutline = Kit.Image(RoundedBox.Pill);
    private readonly GlowingFill _imageFill = new();

    protected TodayStop() : base(new SceneObject()) => Owner.Size(Width, Height).Add(
        _imageOutline.Size(DotSize).At(Anchor.Top, 0, (DotSize / 2) - LineDepth).Add(_imageFill.Inset(12)),
        RectTotalLength.Size(0).At(Anchor.Top, 0, 126 - LineDepth));

    /// <summary>Where the count of all claimed days goes when this is the newest of them.</summary>
    public RectTransform RectTotalLength { get; } = new SceneObject("Total").Transform;

    public void SetClaimed(Streak streak)
    {
        var color = _settings.GetAppColor(streak.ProductID);
        _imageFill.Shine(color, _settings.StreakGlow, _settings.ClaimedGlowIntensityBuiltIn);
        ShowOutline(color.Shaded(OutlineShade));
    }

    public void HideImage() => _imageOutline.Hidden();

    protected void SetUnclaimed()
    {
        _imageFill.Paint(_settings.ColorUnclaimedFill);
        ShowOutline(_settings.ColorUnclaimedOutline);
    }

    private void ShowOutline(Color color) => _imageOutline.In(color).Owner.SetActive(true);
}
