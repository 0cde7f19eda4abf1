namespace VOXA.Platform;

/// <summary>Shows how much of a quote's life has passed.</summary>
public sealed class BalanceProgressBarRate : Component
{
    private readonly Image _imageFill;

    public BalanceProgressBarRate() : base(Kit.ProgressBar(out var fill, height: 12).Owner) => _imageFill = fill;

    public void SetFillPercent(float percent) => _imageFill.FillAmount = percent;
}
