namespace VOXA.Platform;

/// <summary>The two legal texts.</summary>
public enum TermTypes
{
    TermsOfUse,
    PrivacyPolicy,
}
