/*
 * Draws a streak as a bar whose height follows its length in days. SetData starts the bar at zero
 * and OnFrame raises it to TargetHeightFill, while UpdateData alone puts it there at once.
 */
namespace VOXA.Platform;

/// <summary>One app's streak as a bar, with the rewards of the coming days above it.</summary>
public sealed class OverallColumn : Component
{
    public const float DAY_HEIGHT = 215;
    public const float Width = 202;

    // What the bar leaves free of its days' height: half below it, half above.
    private const float FillMargin = 100;

    private readonly StreaksSettings _settings = StreaksSettings.Shared;
    private readonly GlowingFill _imageFill = new();
    private readonly List<OverallReward> _rewards = [];

    public OverallColumn() : base(new SceneObject()) => Owner.Width(Width).Add(
        Kit.Box(Theme.EmptySlot, 36).Inset(12),
        _imageFill.Size(DAY_HEIGHT - FillMargin, 0).At(Anchor.Bottom, 0, FillMargin / 2));

    public float TargetHeightFill { get; private set; }

    /// <summary>The bar then grows from nothing.</summary>
    public void SetData(Streak streak)
    {
        UpdateData(streak);
        // Must follow UpdateData, which sets the bar to its full height.
        SetFillHeight(0);
    }

    public void UpdateData(Streak streak)
    {
        // Three days give 3 * 215 - 100 = 545; no days would give -100, so the height stops at 0.
        TargetHeightFill = Math.Max(0, (streak.Length * DAY_HEIGHT) - FillMargin);
        SetFillHeight(TargetHeightFill);
        var color = _settings.GetAppColor(streak.ProductID);
        if (streak.WasExtendedToday())
            _imageFill.Shine(color, _settings.StreakGlow, _settings.ClaimedGlowIntensityBuiltIn);
        else
            _imageFill.Paint(color);

        // Fills the column up to OverallMinDays, with at least one reward: length 3 gives 7 - 3 =
        // 4, length 10 gives 1. The first stands in the row just above the streak's last day.
        _rewards.Resize(Math.Max(1, _settings.OverallMinDays - streak.Length), this, () => new OverallReward());
        foreach (var (i, reward) in _rewards.Index())
        {
            reward.Bottom((streak.Length + i) * DAY_HEIGHT, DAY_HEIGHT);
            reward.SetValue(i < streak.NextRewards.Count ? streak.NextRewards[i] : null);
        }
    }

    public void SetFillHeight(float height) => _imageFill.Transform.Height = height;

    protected override void OnFrame() =>
        SetFillHeight(Maths.MoveTowards(_imageFill.Transform.Height, TargetHeightFill, _settings.FillSpeed * Time.DeltaTime));
}
