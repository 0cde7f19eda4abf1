namespace VOXA.Platform;

/// <summary>The curves, timings and colours that the platform's panels and widgets share. Durations are in seconds.</summary>
public sealed class UISettings
{
    public UISettings() => InstanceMaterials = Materials;

    /// <summary>The one instance that the platform uses.</summary>
    public static UISettings Shared { get; } = new();

    public Curve CurveEaseIn { get; } = Curve.EaseIn;
    public Curve CurveEaseOut { get; } = Curve.EaseOut;
    public Curve CurveEaseInOut { get; } = Curve.EaseInOut;

    public float PanelDurationOpen { get; } = Theme.SlideSeconds;
    public float DurationFadeElement { get; } = Theme.FadeSeconds;

    /// <summary>For how many seconds a released slide is imagined to keep its speed.</summary>
    public float SlideDragReleaseScaler { get; } = 0.25f;
    public float SlideVerticalDuration { get; } = 0.42f;
    public float SlideHorizontalDuration { get; } = 0.35f;

    public Color ColourIconNormal { get; } = Theme.QuietText;
    public Color ColourIconHighlight { get; } = Theme.Link;
    public Color ColourTextNormal { get; } = Theme.Text;
    public Color ColourTextHighlight { get; } = Theme.Link;
    public Color ColorPageDotActive { get; } = Theme.Link;
    public Color ColorPageDotInactive { get; } = Theme.Outline;
    public Color ColorTermsUnselected { get; } = Theme.QuietText;

    public float DurationClaimSuccessAlpha { get; } = 0.3f;
    public float DurationClaimSuccessMove { get; } = 0.6f;
    public Vector2 ClaimSuccessRewardHeightLimits { get; } = new(0, 120);

    public float DurationProgressBarMain { get; } = 1.2f;
    public float DurationProgressBarRate { get; } = 0.4f;

    /// <summary>Screen heights a second.</summary>
    public float KeyboardSpeed { get; } = 2;
    public float KeyboardOffset { get; } = Theme.Margin;

    public float DurationPlatformButtonAnimation { get; } = 0.35f;
    public float ExpandContractDuration { get; } = 0.15f;
    public float ExpandContractMaxWidth { get; } = 420;

    public Vector2 LimitsPulseInterval { get; } = new(0.4f, 0.9f);
    public Vector2 LimitsDotScale { get; } = new(1, 1.7f);
    public float DotSpeedGrow { get; } = 6;
    public float DotSpeedShrink { get; } = 1.4f;
    public float PulseDelayScale { get; } = 0.0008f;

    /// <summary>Turns a second.</summary>
    public float LoadingSpinnerSpeed { get; } = 1.1f;

    public Materials Materials { get; } = new(new Material(), new Material(), new Material(), new Material());

    /// <summary>This run's copies of <see cref="Materials"/>, which the panels may change.</summary>
    public Materials InstanceMaterials { get; private set; }

    public void BuildInstanceMaterials() => InstanceMaterials = new Materials(
        Materials.Stencil.Copy(), Materials.ParticleCross.Copy(), Materials.ParticleO.Copy(), Materials.ParticleDollar.Copy());

    /// <summary>Gives every graphic under the root that uses one of <see cref="Materials"/> this run's copy of it.</summary>
    public void SetInstanceMaterialsForRoot(SceneObject root)
    {
        var copies = Materials.All.Zip(InstanceMaterials.All).ToDictionary();
        foreach (var graphic in root.GetAllInChildren<Graphic>())
        {
            if (graphic.Material is { } shared && copies.TryGetValue(shared, out var copy))
                graphic.Material = copy;
        }
    }
}
