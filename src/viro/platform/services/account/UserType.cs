namespace VOXA.Platform;

/// <summary>Who is playing.</summary>
public enum UserType
{
    Unknown,
    Guest,
    UnVerifiedMember,
    VerifiedMember,
}
