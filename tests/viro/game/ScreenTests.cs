/*
 * Checks two pieces of the game's layout: the stars and time on the game over screen, and how the
 * board's canvas fits different screen shapes.
 */
namespace Viro.Tests.Puzzle;

public sealed class ScreenTests
{
    /// <summary>
    /// Three times the share, rounded: 0.6 gives 1.8 and so 2 stars, 0.84 gives 2.52 and so 3. At
    /// 0.5 the product is 1.5, which counts as 1.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(0.6f, 2)]
    [InlineData(0.84f, 3)]
    public void Stars_are_the_share_of_the_best_rounded_and_half_of_it_is_one_star(float percent, int stars) => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var screen = app.Show(new Gameover(new SceneObject()) { HasStars = true, HasTime = true });

        screen.SetData(3725, isNextLevelUnlock: false, isShowAds: false, canReplay: true, percent, countDownTime: -1);
        app.Wait(0.5f);

        var shown = screen.Owner.GetAllInChildren<Image>().Where(image => image.Owner.IsActive);
        Assert.Equal(stars, shown.Count(image => image.Sprite == Icons.SolidStar));
        // 3725 s is 1 h 2 min 5 s, and the hour is not shown.
        Assert.Contains("2:05", app.ShownTexts);
    });

    [Theory]
    [InlineData(1080, 1920, 1)]
    [InlineData(1080, 1600, 1)]
    [InlineData(1080, 2400, 0.55f)]
    public void The_board_keeps_to_the_width_of_screens_narrower_than_its_own(float width, float height, float match) =>
        Fresh.Run(() =>
        {
            using var app = TestApp.Launch(new TestOptions { ScreenSize = new(width, height) });
            Assert.Equal(match, app.Find<GameCameraRatioController>().Owner.Get<Canvas>()!.MatchHeight!.Value, 3);
        });
}
