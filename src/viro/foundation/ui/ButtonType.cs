namespace VOXA.Shared.UI;

/// <summary>What a skinned button shows.</summary>
public enum ButtonType
{
    Icon,
    Text,
}
