/*
 * Folds and unfolds by switching which button of a pair is active. Open folds them all; a tap on a
 * question shows its answer, and a tap on the answer brings the question back.
 */
namespace VOXA.Platform;

/// <summary>Questions that unfold their answers.</summary>
public sealed partial class PanelFAQ : PanelMenu
{
    public readonly Button buttonBack;

    private readonly Button[] _buttonsQuestion;
    private readonly Button[] _buttonsAnswer;

    public override PanelTypes PanelType => PanelTypes.FAQ;

    /// <summary>Of each pair, one shows at a time.</summary>
    public IEnumerable<(Button Question, Button Answer)> Entries => _buttonsQuestion.Zip(_buttonsAnswer);

    public override void Open(TransitionTypes type)
    {
        base.Open(type);
        for (var index = 0; index < _buttonsQuestion.Length; index++)
            Show(index, unfolded: false);
    }

    public void ButtonPressedQuestion(int index)
    {
        if (!IsInteractionBlocked)
            Show(index, unfolded: true);
    }

    public void ButtonPressedAnswer(int index)
    {
        if (IsInteractionBlocked)
            return;
        Show(index, unfolded: false);
        // The index fits _buttonsMenu because only question rows carry a ButtonMenu. The row that
        // has just come back must not look chosen.
        _buttonsMenu[index].SetButtonAsChosen(false);
    }

    private void Show(int index, bool unfolded)
    {
        _buttonsQuestion[index].Owner.SetActive(!unfolded);
        _buttonsAnswer[index].Owner.SetActive(unfolded);
    }
}
