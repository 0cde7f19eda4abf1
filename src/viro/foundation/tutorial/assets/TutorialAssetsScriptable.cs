namespace VOXA.Shared.Tutorial;

/// <summary>The sprites and the type that all steps of a tutorial share.</summary>
public record TutorialAssetsScriptable
{
    public Sprite PulsingCircle { get; init; } = FingerArt.Pulse;

    public Sprite FingerUp { get; init; } = FingerArt.Up;

    public Sprite FingerDown { get; init; } = FingerArt.Down;

    /// <summary>The trail, drawn with its head at the right.</summary>
    public Sprite Line { get; init; } = FingerArt.Trail;

    public FontWeight FontAsset { get; init; } = FontWeight.Regular;

    public Vector2 MinMaxFontSize { get; init; } = new(Theme.LabelSize, Theme.BodySize);
}
