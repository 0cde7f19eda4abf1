namespace VOXA.Platform;

/// <summary>An app's square picture with its corners rounded, or a blank tile while there is none.</summary>
public sealed class AppIconView : Component
{
    public const float CornerShare = 0.23f;

    public AppIconView(float side) : base(new SceneObject()) =>
        Owner.Size(side).With(self => new Mask(self) { CornerRadius = side * CornerShare }).Add(Picture);

    public Image Picture { get; } = Kit.Box(Theme.Raised);

    public void Show(Sprite? sprite, Color? tint = null) =>
        (Picture.Sprite, Picture.Color) = (sprite, tint ?? (sprite is null ? Theme.Raised : Color.White));
}
