/*
 * Connects each row to the language code at the same index; a tap sets the new choice and then
 * refreshes the marks.
 */
namespace VOXA.Platform;

/// <summary>Switches the language, even while its panel is sliding.</summary>
public sealed class PanelLanguagePlatformEvents(PanelLanguage panel) : PanelPlatformEvents(panel.Owner)
{
    public void SwitchLanguageTo(int langIndex, string langCodeStr)
    {
        if (langCodeStr.Length == 0)
            return;
        PlatformGlobalEvents.SetNewLanguageChoice(langIndex, langCodeStr);
        // Comes after the new choice, since it reads the user's current language index.
        panel.UpdateButtons();
    }

    protected override void OnStarted()
    {
        panel.buttonBack.Clicked += panel.UnlessBlocked(ButtonPressedBack);
        foreach (var (index, button) in panel.LanguageButtons.Index())
            button.Clicked += () => SwitchLanguageTo(index, PlatformConstants.LanguagesAvailable[index]);
    }
}
