/*
 * Covers the panels that explain the app: the introduction shown at launch, the slides with an
 * animated network of dots, and the withdrawal guides. Each test opens a panel, works its buttons
 * or slides, and then checks what is remembered, reset or opened in the browser.
 */
using Viro.App;
using VOXA.Platform;
using VOXA.Platform.WhatHow;

namespace Viro.Tests.Screens;

public sealed class InformationTests
{
    [Fact]
    public void How_it_works_opens_at_every_launch_until_it_has_been_left()
    {
        // One world serves the three launches, which is how the third can know that the
        // introduction was left in the second. The first launch is disposed without leaving it, so
        // the second must show it again.
        using var world = new TestWorld();
        var options = new TestOptions { World = world };
        Fresh.Run(() => TestApp.Launch(options).Dispose());
        Fresh.Run(() =>
        {
            using var app = TestApp.Launch(options);
            app.Settle();
            for (var tap = 0; tap < 4; tap++)
                app.Click(app.Find<PanelHowItWorks>().ButtonSlide);
            app.WaitUntilShown("Withdraw your balance");
            app.Click("Get started");
            Assert.Equal([PanelTypes.Register], app.OpenPanels);
        });
        Fresh.Run(() =>
        {
            using var app = TestApp.Launch(options);
            Assert.Empty(app.OpenPanels);
        });
    }

    [Fact]
    public void Waves_run_through_the_network_and_a_new_opening_starts_afresh() => Fresh.Run(() =>
    {
        using var app = TestApp.Guest();
        var panel = app.Open<PanelWhatIsIOTA>();
        var dots = panel.Owner.GetAllInChildren<Dot>().ToList();
        app.Drag(panel.ButtonSlide, new Vector2(-700, 0));

        // Waiting for more than one dot at index 1 proves that the wave has spread, and the page
        // check proves that the drag took hold. Without both, the zeros below would show nothing.
        app.WaitUntil(() => dots.Count(dot => dot.PulseIndex == 1) > 1 && panel.SlideHorizontal.ClosestPageIndex == 1);
        panel.Close(TransitionTypes.Immediate);
        app.Open<PanelWhatIsIOTA>();

        // These are the same dots as before the close, so the reset must reach existing objects.
        Assert.All(dots, dot => Assert.Equal(0, dot.PulseIndex));
        Assert.Equal(0, panel.SlideHorizontal.ClosestPageIndex);
    });

    [Fact]
    public void Each_guide_opens_the_pages_of_its_own_wallet_unless_it_is_blocked() => Fresh.Run(() =>
    {
        using var app = TestApp.Guest();
        foreach (var guide in Scene.Root.GetAllInChildren<PanelHowToWithdraw>())
        {
            var wallet = guide is PanelHowToWithdrawIOTA ? WalletApp.ForIota : WalletApp.ForCoins;
            // Pages opened by the previous guide would otherwise be counted for this one.
            app.Host.OpenedPages.Clear();
            guide.Open(TransitionTypes.Left);
            guide.ButtonClickedDownload();
            app.Click($"Get {wallet.Name}");
            app.Settle();
            app.Click("Learn more");
            guide.Close(TransitionTypes.Immediate);

            // The order matters: the store page comes from the download popup and the site from
            // the later click on Learn more.
            Uri[] pages = [new(Settings.Current[wallet.StoreSetting]), new(Settings.Current[wallet.SiteSetting])];
            Assert.Equal(pages, app.Host.OpenedPages);
        }
    });
}
