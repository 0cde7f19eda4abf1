namespace VOXA.Shared.UI;

/// <summary>The icons of a skinned button.</summary>
public enum IconType
{
    Level,
    Replay,
    Next,
}
