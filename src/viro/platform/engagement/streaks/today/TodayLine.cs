namespace VOXA.Platform;

/// <summary>The line that joins the dots of the today view.</summary>
public sealed class TodayLine : Component
{
    /// <summary>From the left edge of the timeline to its first dot.</summary>
    public const float LeadIn = 160;

    private const float Thickness = 12;

    private readonly RectTransform _line = Segment();
    private readonly RectTransform _outerLine = Segment();

    public TodayLine() : base(new SceneObject()) =>
        Owner.Top(TodayStop.LineDepth - (Thickness / 2), Thickness).Add(_line, _outerLine);

    public void SetLine(StreaksInventory inventory, float columnWidth, int numberColumns) =>
        _line.Width = inventory.NumberOfRewardsClaimedBeforeToday switch
        {
            0 => Math.Max(0, numberColumns - 1) * columnWidth,
            1 => numberColumns * columnWidth,
            _ => (numberColumns * columnWidth) + LeadIn,
        };

    /// <summary>The part under the older claims, to the left of the timeline's edge.</summary>
    public void SetOuterLine(StreaksInventory inventory, StreaksSettings settings, float columnWidth)
    {
        var claims = Math.Min(settings.TodayMaxPreviousClaims, inventory.NumberOfRewardsClaimedBeforeToday);
        _outerLine.Owner.SetActive(claims > 1);
        _outerLine.Width = (claims - 1.5f) * columnWidth;
        _outerLine.At(Anchor.Left, -_outerLine.Width);
    }

    /// <summary>Starts the line at the oldest dot in sight, or at the edge if there are older ones.</summary>
    public void AdjustLine(StreaksInventory inventory, float firstAppX, float firstColumnX) =>
        _line.At(Anchor.Left, inventory.NumberOfRewardsClaimedBeforeToday switch { 0 => firstAppX, 1 => firstColumnX, _ => 0 });

    private static RectTransform Segment() => Kit.Box(Theme.Outline).Size(0, Thickness).At(Anchor.Left).Transform;
}
