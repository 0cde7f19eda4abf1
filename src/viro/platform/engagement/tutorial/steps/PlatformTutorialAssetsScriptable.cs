using VOXA.Shared.Tutorial;

namespace VOXA.Platform.Tutorial;

/// <summary>What all steps of a platform tutorial share, the mascot included.</summary>
public sealed record PlatformTutorialAssetsScriptable(PlatformAlienScriptable AlienSpriteData, Color PopupBackgroundColor)
    : TutorialAssetsScriptable
{
    public Sprite AlienSprite(PlatformAlienScriptable.Alien alien) => AlienSpriteData.GetSprite(alien);
}
