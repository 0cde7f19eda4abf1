namespace VOXA.Platform;

/// <summary>A panel that explains something over a few illustrated pages, turned by a drag or a tap.</summary>
public abstract partial class PanelExplainer : Panel
{
    public readonly Button buttonSkip;

    private readonly List<ParticleEmitter> _particleSystems;

    public SlideHorizontal SlideHorizontal { get; }

    /// <summary>The pages themselves, as a button that turns them.</summary>
    public Button ButtonSlide { get; }

    /// <summary>The materials that fade with the panel.</summary>
    protected abstract IEnumerable<Material> FadingMaterials { get; }

    protected Button MainButton { get; }

    public override void Initialize(
        PanelManager panelManager, UserAccountManager userAccountManager, UISettings settings, PopUpManager popUpManager)
    {
        base.Initialize(panelManager, userAccountManager, settings, popUpManager);
        SlideHorizontal.Initialize(settings);
        SlideHorizontal.OnIsDraggingToggled += SetIsDragging;
        settings.SetInstanceMaterialsForRoot(Owner);
    }

    public override void Open(TransitionTypes type)
    {
        base.Open(type);
        _particleSystems.ForEach(particles => particles.Play());
        SlideHorizontal.Reset();
    }

    public override void Close(TransitionTypes type)
    {
        base.Close(type);
        _particleSystems.ForEach(particles => particles.StopEmitting());
    }

    public override void SetFade(float alpha)
    {
        base.SetFade(alpha);
        foreach (var material in FadingMaterials)
            material.Alpha = alpha;
    }

    public override void UpdateBlockInteractions()
    {
        base.UpdateBlockInteractions();
        SlideHorizontal.SetIsInteractionBlocked(IsInteractionBlocked);
    }
}
