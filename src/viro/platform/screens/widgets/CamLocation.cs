namespace VOXA.Platform;

/// <summary>The platform's two cameras.</summary>
public enum CamLocation
{
    Main,
    Front,
}
