/*
 * Builds a row for each language, with its name and a check mark. Names, marks and buttons share
 * one order, and the index in it selects the language on a tap, so a name must not move alone.
 */
namespace VOXA.Platform;

public sealed partial class PanelLanguage
{
    /// <summary>Not terms: a player must find their own language whichever one is showing.</summary>
    private static readonly string[] OwnNames =
    [
        "简体中文", "繁體中文", "English", "Français", "Deutsch", "Italiano", "日本語", "한국어", "Português", "Русский", "Español", "ไทย",
    ];

    public PanelLanguage(SceneObject page) : base(page)
    {
        _marks = Array.ConvertAll(OwnNames, _ => Kit.Icon(Icons.Check, 52));
        LanguageButtons = [.. OwnNames.Zip(_marks, Entry)];
        page.Add(
            Kit.Header("language_title", buttonBack = Kit.BackButton()),
            ScrollRect = Kit.ScrollPage(MenuEntry.Card(LanguageButtons)));
    }

    private static Button Entry(string name, Image mark)
    {
        var label = Kit.Body().SetPlain(name).Left().Flex();
        // The mark is passed twice: as the icon that lights up and as the row's last part.
        return MenuEntry.Of(mark, label, label, mark);
    }
}
