/*
 * Wraps a text field set to e-mail content; checking the address is left to callers, which read
 * TextInput.
 */
namespace VOXA.Platform;

/// <summary>A field for an e-mail address.</summary>
public sealed class InputFieldEmail : Component
{
    public InputFieldEmail() : this(Kit.Field("Email field", "email_placeholder")) { }

    private InputFieldEmail(TextField textInput) : base(textInput.Owner) =>
        (TextInput = textInput).ContentType = FieldContent.Email;

    public TextField TextInput { get; }
}
