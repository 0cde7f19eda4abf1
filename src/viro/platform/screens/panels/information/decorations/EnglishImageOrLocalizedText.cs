namespace VOXA.Platform;

/// <summary>Shows a lettered picture in English, and a translated text in its place in any other language.</summary>
public sealed class EnglishImageOrLocalizedText(SceneObject owner, SceneObject imageObj, SceneObject textObj) : Component(owner)
{
    protected override void OnEnabled()
    {
        var isEnglish = UserAccountData.UserLanguageCode == "en";
        imageObj.SetActive(isEnglish);
        textObj.SetActive(!isEnglish);
    }
}
