/*
 * Shows a token amount beside its icon, large for today and smaller for a coming day. Claim fades
 * today's amount out as the handle comes down.
 */
namespace VOXA.Platform;

/// <summary>The tokens that a day brings, under its tile.</summary>
public sealed class ClaimReward : Component
{
    private readonly Text _text = Kit.Title();
    private readonly Image _image = Kit.Image(Art.Token);
    private readonly OpacityGroup _fade;

    public ClaimReward() : base(Kit.Row().Centered().Spaced(14).Owner) => _fade = new OpacityGroup(Owner.Add(_image, _text));

    /// <summary>
    /// Also restores full opacity, since the last pull may have faded this reward out.
    /// </summary>
    public void Show(int tokens, bool isToday)
    {
        var size = isToday ? Theme.TitleSize : Theme.BodySize;
        LayoutElement.Of(_image).PreferredWidth = LayoutElement.Of(_image).PreferredHeight = size;
        _text.SetPlain($"{tokens}").Sized(size).In(isToday ? Theme.Token : Theme.QuietText);
        SetAlpha(1);
    }

    public void SetAlpha(float alpha) => _fade.Alpha = alpha;
}
