/*
 * Sends numbered waves through the network's dots while the panel runs. Open resets the dots and
 * the counter and winds a random timer; OnFrame counts it down, pulses one random dot and winds it
 * again. The dots then pass the wave on by themselves.
 */
using Viro.App;
using VOXA.Platform.WhatHow;

namespace VOXA.Platform;

/// <summary>Explains IOTA, with waves that run through a network of dots.</summary>
public sealed partial class PanelWhatIsIOTA : PanelExplainer
{
    private readonly List<Dot> _dots;
    private float _pulseTimer;
    private int _pulseIndex;

    public override PanelTypes PanelType => PanelTypes.WhatIsIOTA;

    public Button buttonMoon => MainButton;

    protected override IEnumerable<Material> FadingMaterials =>
        [_settings.InstanceMaterials.Stencil, _settings.InstanceMaterials.ParticleCross, _settings.InstanceMaterials.ParticleO];

    public override void Initialize(
        PanelManager panelManager, UserAccountManager userAccountManager, UISettings settings, PopUpManager popUpManager)
    {
        base.Initialize(panelManager, userAccountManager, settings, popUpManager);
        _dots.ForEach(dot => dot.Initialize(settings));
    }

    public override void Open(TransitionTypes type)
    {
        base.Open(type);
        // Dots ignore a wave whose number is not above their last, so they restart along with the
        // counter: a dot still at 7 would ignore the new waves up to 7.
        _dots.ForEach(dot => dot.Reset());
        _pulseIndex = 0;
        WindPulseTimer();
    }

    public void ButtonClickedLearnMore()
    {
        if (!IsInteractionBlocked)
            Devices.Phone.OpenAddress(Settings.Current["Links:IotaVideoUrl"]);
    }

    protected override void OnFrame()
    {
        if ((_pulseTimer -= Time.DeltaTime) > 0)
            return;
        _dots[Chance.Range(0, _dots.Count)].Pulse(_pulseIndex++);
        WindPulseTimer();
    }

    private void WindPulseTimer() => _pulseTimer = Chance.Range(_settings.LimitsPulseInterval.X, _settings.LimitsPulseInterval.Y);
}
