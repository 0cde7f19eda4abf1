/*
 * Shows one day's number in colours that tell whether it is claimed, due today or still to come.
 * The overlay keeps its tiles and calls Show again at each opening, so Show must set everything
 * that differs between these states.
 */
namespace VOXA.Platform;

/// <summary>The tile of one day in the claim overlay.</summary>
public sealed class ClaimDay : Component
{
    public const float Side = 226;

    private const float Radius = 40;

    /// <summary>
    /// Lies behind the face and reaches 4 units past it, which leaves a thin rim; the radius grows
    /// by the same 4 to keep the corners parallel.
    /// </summary>
    private readonly SceneObject _imageOutline = Kit.Group(
        new Glow(new SceneObject()) { Color = Theme.Main, CornerRadius = Radius, WaitsForCamera = true },
        Kit.Box(Theme.Link, Radius + 4).Inset(-4));

    private readonly Image _face = Kit.Box(Theme.Raised, Radius);
    private readonly Text _caption = Kit.Caption("streak_day_lbl").Bold();
    private readonly Text _text = Kit.Text(default, 96, FontWeight.ExtraBold);

    public ClaimDay() : base(new SceneObject()) =>
        Owner.Size(Side).Add(_imageOutline, _face, _caption.Top(34, 44, 12), _text.Bottom(28, 120, 12));

    /// <param name="daysAhead">Below 0 for a day already claimed, 0 for today.</param>
    public void Show(int day, int daysAhead)
    {
        var (face, ink) = daysAhead switch
        {
            < 0 => (Theme.Success, Theme.Backdrop),
            0 => (Theme.Main, Theme.Text),
            _ => (Theme.Raised, Theme.QuietText),
        };
        (_face.Color, _caption.Color, _text.Color) = (face, ink, ink);
        _text.SetPlain($"{day}");
        _imageOutline.SetActive(daysAhead == 0);
    }
}
