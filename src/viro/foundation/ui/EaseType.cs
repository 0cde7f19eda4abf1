namespace VOXA.Shared;

/// <summary>Which ends of a movement are slow.</summary>
public enum EaseType
{
    None,
    In,
    Out,
    InOut,
}
