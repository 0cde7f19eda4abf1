/*
 * Builds the dialog that receipts share: badge, title, headline, date and a done button.
 * Subclasses add their rows to _facts in their constructors, then extend InitializeWithData to
 * fill them; the base call sets the date and shows the layer.
 */
namespace VOXA.Platform;

/// <summary>The receipt of one transaction, laid over the balance panel.</summary>
public abstract class Layer : Component
{
    protected readonly Text _textHeadline = Kit.Title();
    protected readonly Text _textDate = Kit.FactValue();

    /// <summary>Holds the date, and below it whatever the kind of receipt adds.</summary>
    protected readonly Stack _facts;

    protected Layer(Sprite icon, Color color, Words title) : base(new SceneObject()) =>
        Owner.Hidden().With(self => new FadeIn(self)).Add(
            Kit.Scrim(),
            Kit.Dialog(
                Kit.Badge(icon, color, 128),
                Kit.Column(Kit.Label(title), _textHeadline.In(color)).Spaced(8),
                Kit.Divider(),
                _facts = Kit.Column(Kit.Fact("wallet_date", _textDate)),
                Kit.Gap(0),
                Kit.Button("wallet_done").OnClick(ButtonPressedClose)).Middle(sides: Theme.Margin));

    public virtual void InitializeWithData(TransactionData transactionData)
    {
        // Passed as a function, since the text depends on the current language.
        _textDate.SetWritten(() => transactionData.TimeInCurrentLanguage);
        Owner.SetActive(true);
    }

    public virtual void ButtonPressedClose() => Owner.SetActive(false);

    /// <summary>
    /// Goes through the virtual method, so a subclass's closing steps run here too.
    /// </summary>
    public void ForceClose() => ButtonPressedClose();
}
