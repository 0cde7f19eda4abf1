/*
 * Builds two buttons per topic, a folded question and an unfolded answer that repeats it, and puts
 * each pair on one card. Their shared position in Topics is the index that the click handlers pass
 * on.
 */
namespace VOXA.Platform;

public sealed partial class PanelFAQ
{
    /// <summary>
    /// Each topic completes the term names: earn gives faq_earn_question and faq_earn_answer.
    /// </summary>
    private static readonly string[] Topics =
        ["play", "earn", "missing", "convert", "withdraw", "money", "streak", "referral", "delete"];

    public PanelFAQ(SceneObject page) : base(page)
    {
        _buttonsQuestion = [.. Topics.Select((topic, index) => Question(topic).OnClick(() => ButtonPressedQuestion(index)))];
        _buttonsAnswer = [.. Topics.Select((topic, index) => Answer(topic).OnClick(() => ButtonPressedAnswer(index)))];
        page.Add(
            Kit.Header("faq_title", buttonBack = Kit.BackButton()),
            ScrollRect = Kit.ScrollPage(
                _buttonsQuestion.Zip(_buttonsAnswer, (question, answer) => MenuEntry.Card(question, answer))));
    }

    private static Button Question(string topic)
    {
        var (label, arrow) = (Asking(topic), Kit.Icon(Icons.Expand, 44));
        return MenuEntry.Of(arrow, label, label, arrow);
    }

    private static Button Answer(string topic)
    {
        // Built with Row rather than Of, so it has no ButtonMenu. _buttonsMenu then counts only
        // questions, and a question's index fits it.
        var answer = Kit.Column(
            MenuEntry.Row(Asking(topic).In(Theme.Link), Kit.Icon(Icons.Collapse, 44).In(Theme.Link)),
            Kit.Paragraph($"faq_{topic}_answer", 38).Left());
        return new Button(answer.Spaced(0).Padded(new Padding(0, 0, 0, 32)).Owner) { Transition = ButtonTransition.None };
    }

    private static Text Asking(string topic) => Kit.Text($"faq_{topic}_question", 42, FontWeight.SemiBold).Left().Flex();
}
