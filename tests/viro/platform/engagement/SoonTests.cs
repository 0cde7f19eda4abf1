/*
 * Checks the flight to the moon and the way its mask and music follow the sliding transition. The
 * flight runs with time while the screen is active and starts over when it is shown again; the
 * mask and volume depend just on the values given to SetTransitionPercent.
 */
using VOXA.Platform;

namespace Viro.Tests.Engagement;

public sealed class SoonTests
{
    [Fact]
    public void The_camera_flies_to_the_moon_and_starts_over_at_the_next_showing() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var soon = app.Show(new Soon(new SceneObject()));
        var (moon, music) = (app.Find<MoonVisibility>().Transform, app.Find<AudioSource>());
        soon.SetTransitionPercent(1, isOpen: true);
        app.Step();
        var farWidth = moon.Width;
        Assert.True(music.IsPlaying);

        for (var stage = 0; stage < 4; stage++)
        {
            Assert.False(soon.IsComplete);
            app.Screenshot($"soon-flight-{stage}");
            // The extra 0.1 second in each quarter carries the last wait past the end of the
            // flight, while the check before it still falls short of the end.
            app.Wait((Soon.FlightSeconds / 4) + 0.1f);
        }
        Assert.True(soon.IsComplete);
        Assert.True(moon.Width > 2 * farWidth);
        Assert.InRange(moon.WorldRect.Center.X, 530, 550);

        soon.Owner.SetActive(false);
        Assert.False(music.IsPlaying);
        soon.Owner.SetActive(true);
        app.Step(2);
        // Two frames of the new flight have already passed, so the width may be slightly off the
        // first one.
        Assert.Equal(farWidth, moon.Width, tolerance: 1);
        Assert.Equal((false, true), (soon.IsComplete, music.IsPlaying));
    });

    /// <summary>
    /// Opening at 0.25 moves the mask by a quarter of 1080 and sets a quarter of the full volume of
    /// 0.6. Closing counts down, so 0.25 leaves three quarters: -810 and 0.45. A percent of 1.4 is
    /// treated as 1.
    /// </summary>
    [Theory]
    [InlineData(0.25f, true, -270, 0.15f)]
    [InlineData(1.4f, true, -1080, 0.6f)]
    [InlineData(0.25f, false, -810, 0.45f)]
    [InlineData(1, false, 0, 0)]
    public void Mask_and_music_follow_the_slide(float percent, bool isOpen, float maskX, float volume) => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var soon = app.Show(new Soon(new SceneObject()));
        soon.SetTransitionPercent(percent, isOpen);
        Assert.Equal(maskX, soon.Owner.Children[^1].Transform.LocalPosition.X, tolerance: 0.01f);
        Assert.Equal(volume, app.Find<AudioSource>().Volume, tolerance: 0.001f);
    });
}
