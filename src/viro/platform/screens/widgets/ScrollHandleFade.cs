/*
 * Moves the handle's alpha each frame towards 1 while the view's vertical speed, up or down,
 * exceeds RestingSpeed, and otherwise towards 0.
 */
namespace VOXA.Platform;

/// <summary>Shows a scroll bar's handle only while its view moves.</summary>
public sealed class ScrollHandleFade(ScrollView scrollRect) : Component(scrollRect.Owner)
{
    private const float FadeSeconds = 0.3f;
    private const float RestingSpeed = 0.1f;

    protected override void OnFrame()
    {
        if (scrollRect.Bar?.Handle is not { } image)
            return;
        var target = Math.Abs(scrollRect.Velocity.Y) > RestingSpeed ? 1 : 0;
        // At 60 frames a second a step is about 0.056, so a full fade takes some 18 frames.
        image.Color = image.Color.WithAlpha(Maths.MoveTowards(image.Color.A, target, Time.DeltaTime / FadeSeconds));
    }
}
