using System.Text;

namespace VOXA.Platform;

/// <summary>Shows the terms of use and the privacy policy on two tabs.</summary>
public sealed partial class PanelTerms : Panel
{
    /// <summary>A long text is shown in blocks of about this many characters, so that those out of view cost nothing.</summary>
    public const int CHARACTER_INTERVAL = 15000;

    private readonly ScrollView _scrollRect;
    private readonly SceneObject _textsTerms;
    private readonly SceneObject _textsPrivacy;

    public override PanelTypes PanelType => PanelTypes.Terms;

    public Button buttonBack { get; }

    public ButtonTerms ButtonTOU { get; }

    public ButtonTerms ButtonPP { get; }

    /// <summary>Cuts a text into blocks of whole lines. The line that crosses the limit ends its block.</summary>
    public static IEnumerable<string> BuildText(string text)
    {
        var (lines, block, count) = (text.Split('\n'), new StringBuilder(), 0);
        foreach (var (index, line) in lines.Index())
        {
            block.Append(line).Append('\n');
            count += line.Length;
            if (count <= CHARACTER_INTERVAL && index < lines.Length - 1)
                continue;
            yield return block.ToString();
            (block.Length, count) = (0, 0);
        }
    }

    public void ButtonPressedTerms() => SetType(TermTypes.TermsOfUse);

    public void ButtonPressedPrivacy() => SetType(TermTypes.PrivacyPolicy);

    public void SetType(TermTypes termType)
    {
        ShowTab(termType);
        _scrollRect.NormalizedPosition = 1;
    }

    public override void CloseComplete()
    {
        base.CloseComplete();
        SetType(TermTypes.TermsOfUse);
    }

    private void ShowTab(TermTypes termType)
    {
        var isTerms = termType == TermTypes.TermsOfUse;
        (isTerms ? ButtonTOU : ButtonPP).Select();
        (isTerms ? ButtonPP : ButtonTOU).Deselect();
        _textsTerms.SetActive(isTerms);
        _textsPrivacy.SetActive(!isTerms);
    }
}
