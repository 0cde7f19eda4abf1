namespace VOXA.Platform;

/// <summary>The platform's tutorials.</summary>
public enum PfTutorialType
{
    None,
    PfTFirstTime,
}
