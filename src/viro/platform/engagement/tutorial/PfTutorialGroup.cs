namespace VOXA.Platform;

/// <summary>The stages of the first-time tutorial.</summary>
public enum PfTutorialGroup
{
    Completed = -1,
    Group01,
    Group02,
    Group03,
    Group04,
    Group05,
}
