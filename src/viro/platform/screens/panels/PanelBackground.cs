namespace VOXA.Platform;

/// <summary>The backdrop behind all other panels. It hides the game and keeps the pointer from it.</summary>
public sealed class PanelBackground : Panel
{
    public PanelBackground(SceneObject page) : base(page) =>
        page.Add(Kit.Backdrop().Solid().With(self => new CutoutResize(self, expand: true)));

    public override PanelTypes PanelType => PanelTypes.Background;

    /// <summary>The backdrop slides but never fades.</summary>
    public override void SetFade(float alpha) { }
}
