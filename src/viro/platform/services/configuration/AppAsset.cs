namespace VOXA.Platform;

/// <summary>The values that describe one product. <see cref="AppSettings"/> makes them known to the whole platform.</summary>
public sealed record AppAsset
{
    public AppType AppType { get; init; }
    public string AppTitle { get; init; } = "";

    /// <summary>The product's name on the server.</summary>
    public string ProductName { get; init; } = "";
    public int ProductID { get; init; } = -1;
    public List<GameSettings> Games { get; init; } = [];
    public List<string> SpendingEvents { get; init; } = [];
    public string AndroidPackage { get; init; } = "";
    public string IOSPackage { get; init; } = "";
    public Sprite AppIcon { get; init; } = Art.AppIcon;
    public Color PlatformButtonColor { get; init; } = Color.White.WithAlpha(0.2f);

    public string AndroidAdKey { get; init; } = "";
    public string IOSAdKey { get; init; } = "";
    public bool EnableInterstitials { get; init; }
    public bool EnableRewardVideos { get; init; }
    public AdUnitChoice AdUnitOnGameOver { get; init; }
    public AdUnitChoice AdUnitOnSecondChances { get; init; }
    public AdUnitChoice AdUnitOnMidGame { get; init; }
    public AdUnitChoice AdUnitOnLevelComplete { get; init; }
    public AdUnitChoice AdUnitOnGameRewards { get; init; }

    /// <summary>Fraud telemetry is active only when this is set.</summary>
    public string QuagoKey { get; init; } = "";
    public string FirebaseProjectId { get; init; } = "";

    /// <summary>The web client id of the maker's own sign-in project.</summary>
    public string DefaultGoogleClientId { get; init; } = "";
}
