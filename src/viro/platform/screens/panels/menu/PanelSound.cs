/*
 * Loads the two stored audio levels into the sliders when the panel is enabled. HeardAtOnce chains
 * a volume refresh after a level setter, so the refresh runs with the new level already set.
 */
namespace VOXA.Platform;

/// <summary>The game's volume levels, and the app's version.</summary>
public sealed partial class PanelSound : Panel
{
    public readonly Button buttonBack;

    private readonly Slider _sliderMaster;
    private readonly Slider _sliderMusic;

    public override PanelTypes PanelType => PanelTypes.Sound;

    protected override void OnEnabled() =>
        (_sliderMaster.Value, _sliderMusic.Value) = (AudioManager.MasterVolume, AudioManager.MusicVolume);

    private static Action<float> HeardAtOnce(Action<float> setLevel) => setLevel + (_ => AudioManager.UpdateVolumes());
}
