namespace VOXA.Platform;

/// <summary>Stands in for a button while the conversion or payout that it started is under way.</summary>
public sealed class BalanceProgressBarMain : Component
{
    private readonly Image _imageFill = Kit.Box(Theme.Main, Theme.ControlRadius);

    public BalanceProgressBarMain(Words words) : base(Kit.Box(Theme.Raised, Theme.ControlRadius).Owner) =>
        Owner.Add(_imageFill, Kit.Row(Kit.Spinner(52), Kit.Body(words).Bold()).Centered());

    public void SetFillPercent(float percent) => _imageFill.FillAmount = percent;
}
