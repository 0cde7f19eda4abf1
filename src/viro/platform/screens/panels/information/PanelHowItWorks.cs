/*
 * Completes the explainer by recording the tutorial's start and end as the panel opens and closes,
 * and by naming the materials that fade with it.
 */
namespace VOXA.Platform;

/// <summary>Introduces the platform, at the first launch and from the main menu.</summary>
public sealed partial class PanelHowItWorks : PanelExplainer
{
    public override PanelTypes PanelType => PanelTypes.HowItWorks;

    public Button buttonGetStarted => MainButton;

    /// <summary>
    /// The stencil material is left out, so SetFade does not change its alpha.
    /// </summary>
    protected override IEnumerable<Material> FadingMaterials =>
        _settings.InstanceMaterials.All.Except([_settings.InstanceMaterials.Stencil]);

    public override void Open(TransitionTypes type)
    {
        base.Open(type);
        AnalyticEvents.RecordTutorialStart();
    }

    public override void Close(TransitionTypes type)
    {
        base.Close(type);
        AnalyticEvents.RecordTutorialEnd();
    }
}
