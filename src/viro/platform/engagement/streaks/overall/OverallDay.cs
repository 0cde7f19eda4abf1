namespace VOXA.Platform;

/// <summary>The number beside a row of the overall view.</summary>
public sealed class OverallDay : Component
{
    private readonly Text _text = Kit.Heading();

    public OverallDay() : base(Kit.Column().Centered().Spaced(0).Padded(new Padding(20, 0, 4, 0)).Owner) =>
        Owner.Add(Kit.Caption("streak_day_lbl").Sized(26), _text);

    /// <summary>Also takes that day's place, counted from the bottom.</summary>
    public void SetDay(int day)
    {
        _text.SetPlain($"{day}");
        Owner.Bottom((day - 1) * OverallColumn.DAY_HEIGHT, OverallColumn.DAY_HEIGHT);
    }
}
