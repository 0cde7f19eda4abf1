/*
 * Builds the coin form's fields and wires them to the form and its controller. The address field
 * is made first, since the base constructor needs it, and its question button comes out through a
 * variable that the constructor body can still use.
 */
namespace VOXA.Platform;

public abstract partial class ContentWithdrawCrypto
{
    private readonly Text _textWithdrawAmount = Kit.Label().Left();

    protected ContentWithdrawCrypto(
        PanelBalance panel, Coin coin, Func<ContentWithdrawCrypto, WithdrawCryptoPlatformEvents> control)
        : base(panel, coin.Type, AddressField(out var buttonQuestion))
    {
        Coin = coin;
        // The controller reads Coin through the form and subscribes to its amount event, and the
        // buttons below need its methods, so it is made after Coin is set and before they are
        // wired.
        var events = control(this);
        buttonQuestion.OnClick(events.ButtonPressedQuestion);
        InputFieldAddress.Placeholder.SetTerm("address_placeholder", $"{coin.Type}");

        var buttonMax = Kit.LinkButton("wallet_max").Width(170).OnClick(events.ButtonPressedMax);
        InputFieldAmount = Kit.Field("Amount field", trailing: buttonMax).OnSheet();
        InputFieldAmount.Placeholder.SetPlain("0");
        InputFieldAmount.ContentType = FieldContent.Integer;
        InputFieldAmount.Changed += _ => OnValueChangedAmount();
        InputFieldAmount.EditEnded += _ => OnEndEditAmount();
        // Submitting the amount only moves on to the address. Submitting the address is what sends
        // the form.
        InputFieldAmount.Submitted += InputFieldAddress.Focus;

        Owner.Add(Kit.Column(
            Kit.Column(_textWithdrawAmount, InputFieldAmount).Spaced(14),
            Kit.Labeled("wallet_address", InputFieldAddress),
            _terms,
            Kit.Spacer(),
            ButtonSlot(ButtonWithdraw)).Spaced(40));
    }

    public TextField InputFieldAmount { get; }

    private static TextField AddressField(out Button buttonQuestion) =>
        Kit.Field("Address field", trailing: buttonQuestion = Kit.QuietIconButton("How to withdraw", Icons.Question));
}
