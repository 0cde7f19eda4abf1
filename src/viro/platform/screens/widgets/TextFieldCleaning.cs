namespace VOXA.Platform;

/// <summary>Reads fields whose text can hold no spaces.</summary>
public static class TextFieldCleaning
{
    extension(TextField input)
    {
        public string CleanValue => input.Value.Replace(" ", "").Trim();
    }
}
