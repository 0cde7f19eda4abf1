/*
 * Builds the sound page: one card each for master and music volume, then the app's icon, title and
 * version. Each slider passes its level through HeardAtOnce to the matching AudioManager property.
 */
using Viro.App;

namespace VOXA.Platform;

public sealed partial class PanelSound
{
    public PanelSound(SceneObject page) : base(page) =>
        page.Add(
            Kit.Header("sound_title", buttonBack = Kit.BackButton()),
            Kit.Page(
                Level(
                    Icons.Sound, "sound_master",
                    _sliderMaster = Kit.Slider("Volume slider", 1, HeardAtOnce(level => AudioManager.MasterVolume = level))),
                Level(
                    Icons.Note, "sound_music",
                    _sliderMusic = Kit.Slider("Music slider", 1, HeardAtOnce(level => AudioManager.MusicVolume = level))),
                Kit.Spacer(),
                Kit.Image(Art.AppIcon).Size(180),
                Kit.Heading().SetPlain(ViroApp.Title),
                Kit.Label().SetTerm("version_with_num", AppData.GetAppVersionNum),
                Kit.Gap(Theme.Margin)));

    /// <summary>
    /// Returns just the card, so the caller stores the slider in its field while passing it in.
    /// </summary>
    private static Stack Level(Sprite icon, Words label, Slider slider) =>
        Kit.Card(Kit.Row(Kit.Badge(icon, Theme.Link), Kit.Body(label).Bold().Left().Flex()), slider);
}
