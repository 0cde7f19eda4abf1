/*
 * Keeps one row marked by comparing each row's index with the user's language index, on opening
 * and again after a switch.
 */
namespace VOXA.Platform;

/// <summary>The twelve languages, with the chosen one marked.</summary>
public sealed partial class PanelLanguage : PanelMenu
{
    public readonly Button buttonBack;

    private readonly Image[] _marks;

    public override PanelTypes PanelType => PanelTypes.Language;

    /// <summary>In the order of <see cref="PlatformConstants.LanguagesAvailable"/>.</summary>
    public IReadOnlyList<Button> LanguageButtons { get; }

    public override void Open(TransitionTypes type)
    {
        base.Open(type);
        // Follows the base call, which clears the chosen state of all rows and would undo the
        // mark.
        UpdateButtons();
    }

    public void UpdateButtons()
    {
        foreach (var (index, button) in _buttonsMenu.Index())
        {
            var isChosen = index == UserAccountData.UserLanguageIndex;
            button.SetButtonAsChosen(isChosen);
            _marks[index].Owner.SetActive(isChosen);
        }
    }
}
