namespace VOXA.Shared.UI;

/// <summary>A button of a popup and what it does.</summary>
public readonly record struct PopupBtnEventData(Button ClickButton, Action? Callback);
