using VOXA.Platform.Tutorial;
using VOXA.Shared.Tutorial;

namespace Viro.Tests.Harness;

public sealed partial class TestApp
{
    /// <summary>Stores progress in the first-time tutorial as the server writes it. Call it before <see cref="Start"/>.</summary>
    public static void StoreTutorialProgress(string text) =>
        new PlatformTutorialManager(new SceneObject()).DeserializeTutorialData(text, out _, saveLocal: true);

    /// <summary>Marks the board's tutorial and the tap hint as seen. Call it before <see cref="Start"/>.</summary>
    public static void SkipGameTutorials()
    {
        Preferences.SetInt(TutorialManager.kTutorialKey + Application.Identifier, -1);
        Preferences.SetInt(FTGameTutorialManager.kTutorialKey + Application.Identifier, -1);
    }

    private static void SkipTutorials()
    {
        SkipGameTutorials();
        StoreTutorialProgress("{1:[-1,-1,-1,-1,-1]}");
    }
}
