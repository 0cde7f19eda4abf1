namespace VOXA.Platform;

/// <summary>The colours, counts and speeds of the streak screens.</summary>
public sealed class StreaksSettings
{
    /// <summary>The one instance that the platform uses.</summary>
    public static StreaksSettings Shared { get; } = new();

    public IReadOnlyList<Color> AppColors { get; init; } =
        [Theme.Link, .. new[] { 64, 16, 8192, 128, 256, 32, 2048, 1024, 512 }.Select(Theme.TileColor)];

    /// <summary>How far the light of a claimed day reaches.</summary>
    public float StreakGlow { get; } = 40;

    /// <summary>How far the light of the claim overlay's full bar reaches.</summary>
    public float ClaimFillGlow { get; } = 30;

    public Color ColorEmptyAppIcon { get; } = Theme.Outline;
    public Sprite SpriteEmptyApp { get; } = StreakArt.EmptyApp;
    public float ClaimedGlowIntensityURP { get; } = 0.6f;
    public float ClaimedGlowIntensityBuiltIn { get; } = 0.6f;

    public int TodayMinGames { get; } = 3;
    public int TodayMaxPreviousClaims { get; } = 10;
    public Color ColorUnclaimedFill { get; } = Theme.Backdrop;
    public Color ColorUnclaimedOutline { get; } = Theme.Outline;
    public Color PreviousClaimsFillColor { get; } = Theme.Raised;
    public Color PreviousClaimsOutlineColor { get; } = Theme.Outline;

    public int OverallMinGames { get; } = 4;
    public int OverallMinDays { get; } = 7;
    public float OverallMaxAutoScrollTime { get; } = 2;
    public float OverallDayRowsPerSecond { get; } = 7;
    public float OverallAppsColsPerSecond { get; } = 5;

    public Color ColorViewButtonDefault { get; } = Theme.Text;
    public Color ColorViewButtonDark { get; } = Theme.QuietText;

    /// <summary>Units a second. The overall view sets it so that its first column fills while it scrolls.</summary>
    public float FillSpeed { get; set; } = 600;

    public Color GetAppColor(int productID) => AppColors[(int)((uint)productID % AppColors.Count)];
}
