/*
 * Drags a five-page carousel and a bottom sheet on a test stage, then checks where each comes to
 * rest. Both tests let the slide finish before reading a position, because a released view is
 * still moving.
 */
using VOXA.Platform;

namespace Viro.Tests.Screens;

public sealed class SlideTests
{
    /// <summary>
    /// Pages are 1080 wide. Over 400 frames a drag of -650 turns the page and ends at x = -1080,
    /// while -400 returns to 0; 600 pulls away from the first page, which has nothing before it.
    /// </summary>
    [Theory]
    [InlineData(-1000, 2, 1)]
    [InlineData(-650, 400, 1)]
    [InlineData(-400, 400, 0)]
    [InlineData(600, 4, 0)]
    public void A_released_carousel_turns_one_page_at_most(float drag, int frames, int page) => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var slide = new SlideHorizontal(new SceneObject(), [.. Enumerable.Range(0, 5).Select(_ => Kit.Scrim().Owner)], []);
        app.Show(slide.With(self => new SlideDrag(self))).Initialize(UISettings.Shared);

        app.Drag(slide, new Vector2(drag, 0), frames);
        app.WaitUntil(() => !slide.IsSliding);

        Assert.Equal(new Vector2(-1080 * page, 0), slide.Transform.AnchoredPosition);
    });

    [Fact]
    public void A_sheet_follows_the_last_movement_and_hides_once_closed() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var sheet = new SlideVertical(Kit.SheetFace().Bottom(0, 1000));
        app.Show(sheet.With(self => new SlideDrag(self))).Initialize(UISettings.Shared);
        sheet.Open(immediate: false);
        app.WaitUntil(() => !sheet.IsSliding);
        Assert.Equal(new Rect(0, 0, 1080, 1000), sheet.Transform.WorldRect);

        // The same drag is made twice, so only the block can explain why the first leaves the
        // sheet open.
        sheet.SetIsInteractionBlocked(true);
        app.Drag(sheet, new Vector2(0, -40));
        Assert.True(sheet.IsOpen);

        sheet.SetIsInteractionBlocked(false);
        app.Drag(sheet, new Vector2(0, -40));
        app.WaitUntil(() => !sheet.Owner.IsActive);
    });
}
