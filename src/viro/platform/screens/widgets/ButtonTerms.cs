/*
 * Marks the chosen tab with white words and an underline. A tab knows nothing of its neighbours,
 * so the caller must deselect the previous one.
 */
namespace VOXA.Platform;

/// <summary>A tab of the terms viewer.</summary>
public sealed class ButtonTerms : Button
{
    private readonly Text _text;
    private readonly Image _line;

    public ButtonTerms(SceneObject tab, Words words) : base(tab) => tab.Add(
        _text = Kit.Body(words).Bold(FontWeight.SemiBold).Inset(12),
        _line = Kit.Box(Theme.Link, 3).Bottom(0, 6));

    public void Select() => (_text.Color, _line.Enabled) = (Color.White, true);

    public void Deselect() => (_text.Color, _line.Enabled) = (UISettings.Shared.ColorTermsUnselected, false);
}
