/*
 * Checks the overlay where a day's reward is claimed: the numbers on its tiles, the handle that
 * has to be pulled down, and the confetti. OpenClaim builds the overlay with an inventory from
 * StreakAnswers and waits out the fade; the confetti test calls its static method directly and
 * needs no app.
 */
using VOXA.Platform;
using static Viro.Tests.Engagement.StreakAnswers;

namespace Viro.Tests.Engagement;

public sealed class ClaimTests
{
    /// <summary>
    /// Day n is worth n * 100. With a streak of 4 the claimed day 4 shows no amount, today is day 5
    /// for 500 and tomorrow day 6 for 600.
    /// </summary>
    [Theory]
    [InlineData(0, "1 100 2 200")]
    [InlineData(4, "4 5 500 6 600")]
    public void The_tiles_show_the_days_around_today_with_their_rewards(int length, string numbers) => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();

        OpenClaim(app, length);

        Assert.Equal(numbers, string.Join(' ', app.ShownTexts.Where(text => text.All(char.IsDigit))));
    });

    [Fact]
    public void A_handle_let_go_springs_back_and_from_then_on_only_a_whole_pull_claims() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var claims = 0;
        OpenClaim(app, length: 2).OnClaimDragComplete += () => claims++;
        var handle = app.Find<ClaimDragController>();
        var start = handle.Transform.WorldRect;

        // Y grows upwards, so this pulls the handle down, but not far enough to claim. It must be
        // back in its place a quarter of a second later.
        app.Drag(handle, new Vector2(0, -300));
        app.Wait(0.25f);
        Assert.Equal(start, handle.Transform.WorldRect);
        app.Click(handle);
        app.Wait(1);
        Assert.Equal(0, claims);

        app.Drag(handle, new Vector2(0, -800));
        // Moving the handle after the claim must not raise the event a second time.
        app.Drag(handle, new Vector2(0, 200));
        Assert.Equal(1, claims);
    });

    [Theory]
    [InlineData(1920, 1)]
    [InlineData(3840, 1.5f)]
    public void Confetti_is_fitted_to_a_tall_canvas_once(float height, float speed) => Fresh.Run(() =>
    {
        var confetti = new ParticleEmitter(new SceneObject()) { StartSpeed = 1 };
        var (hasSpeed, hasGravity) = (false, false);

        // The two flags are passed by reference and carry over to the second pass, which must then
        // change nothing. Scaling by the same factor again would turn 1.5 into 2.25.
        for (var i = 0; i < 2; i++)
            Claim.PrepareConfetti(confetti, new SceneObject().Size(1080, height).Transform, -9.81f, ref hasSpeed, ref hasGravity);

        Assert.Equal(speed, confetti.StartSpeed);
        Assert.Equal(0.382f, confetti.GravityModifier, 0.001f);
    });

    /// <summary>
    /// The inventory must be set before Open is called. A length of 0 stands for a free slot
    /// instead of a running streak, while the reward is for product 1 in both cases.
    /// </summary>
    private static Claim OpenClaim(TestApp app, int length)
    {
        var claim = app.Show(new Claim(new SceneObject()));
        claim.SetInventoryReference(Inventory(Answer(length > 0 ? Open(1, length) : Slot).WithRewardFor(1)));
        claim.Open(1, "App 1", Art.AppIcon, () => { });
        // The overlay fades in before all of it can be read.
        app.Wait(Theme.FadeSeconds);
        return claim;
    }
}
