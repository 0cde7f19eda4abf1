/*
 * Keeps the chosen state apart from the hover colours: entering only paints the highlight, and
 * leaving paints whatever _chosen calls for. A chosen entry therefore stays lit when the pointer
 * goes.
 */
namespace VOXA.Platform;

/// <summary>Lights up a menu entry's icon and label under the pointer, and for good once it is chosen.</summary>
public sealed class ButtonMenu(SceneObject owner, Image image, Text text) : Component(owner), IHoverHandler
{
    private readonly UISettings _settings = UISettings.Shared;
    private bool _chosen;

    public void HightlightButton() => (image.Color, text.Color) = (_settings.ColourIconHighlight, _settings.ColourTextHighlight);

    public void ResumeNormalState() => (image.Color, text.Color) = (_settings.ColourIconNormal, _settings.ColourTextNormal);

    public void SetButtonAsChosen(bool chosen)
    {
        // Assigns and tests in one step; it is not a comparison. Later leave and enable events
        // repaint from the stored value.
        if (_chosen = chosen)
            HightlightButton();
        else
            ResumeNormalState();
    }

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => HightlightButton();

    void IHoverHandler.OnPointerLeave(PointerEvent pointer) => SetButtonAsChosen(_chosen);

    protected override void OnEnabled() => SetButtonAsChosen(_chosen);
}
