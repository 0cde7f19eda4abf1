namespace VOXA.Shared.UI;

/// <summary>The sprites of a button that shows its state by swapping them.</summary>
public readonly record struct ButtonSpritesSwapData(Sprite? Highlighted, Sprite? Pressed, Sprite? Selected, Sprite? Disabled);
