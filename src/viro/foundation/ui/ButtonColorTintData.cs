namespace VOXA.Shared.UI;

/// <summary>The colours of a button that shows its state by its tint.</summary>
public readonly record struct ButtonColorTintData(Color Normal, Color Highlighted, Color Pressed, Color Selected, Color Disabled);
