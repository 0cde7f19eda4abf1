/*
 * Checks the promotion of other apps: the two windows that take turns, the tiles that lead to the
 * store, the sheet that can be dragged away and the icons it downloads. Promote builds the UI over
 * a made-up inventory, Open shows it and waits until it can be clicked, and Grip finds the point
 * where a sheet is held. The icon test is the exception and runs the whole platform.
 */
using Viro.Tests.Economy;
using VOXA.Platform;
using VOXA.Platform.CrossPromo;
using VOXA.Platform.ImageDownloading;

namespace Viro.Tests.Engagement;

public sealed class CrossPromoTests
{
    /// <summary>
    /// A point above the sheets on the 1080 wide canvas; a click here dismisses what is open.
    /// </summary>
    private static readonly Vector2 Outside = new(540, 1800);

    [Fact]
    public void The_windows_take_turns_and_the_single_one_goes_round_the_apps() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var promo = Promote(app, "com.example.a", "com.example.b");
        var (seen, closings) = (new List<string>(), 0);

        for (var i = 0; i < 6; i++)
        {
            Open(app, promo, () => closings++);
            seen.Add(string.Join('+', app.ShownTexts.Where(text => text.StartsWith("App", StringComparison.Ordinal))));
            app.Click(Outside);
            // The next Open must find the window closed, or the turn would not pass to the other
            // one.
            app.WaitUntil(() => !promo.IsOpen());
        }

        // Odd openings show the window with both apps, even ones the window with a single app.
        // That one moves on by one app each time and starts over after the last: 0, 1, 0.
        Assert.Equal(["App 0+App 1", "App 0", "App 0+App 1", "App 1", "App 0+App 1", "App 0"], seen);
        Assert.Equal(6, closings);
    });

    [Fact]
    public void Only_a_tile_with_a_real_package_id_opens_the_store() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        // Five apps, of which the fifth appears after Expand. The second id contains an ampersand,
        // which no package id may have and which would add a parameter to the store's address.
        var promo = Promote(app, "a.b", "a.b&referrer=evil", "a.c", "a.d", "com.example.last");
        Open(app, promo);
        Assert.False(app.IsShown("App 4"));

        app.Click("Expand");
        app.Click("App 1");
        app.Click("App 4");
        app.Click(promo.Owner.GetAllInChildren<VOXA.Platform.CrossPromo.App>().Last());
        // Three clicks, one page: neither App 1 nor the last tile may open anything.
        Assert.Equal("?id=com.example.last", Assert.Single(app.Host.OpenedPages).Query);

        // With the list expanded, a click outside folds it up again but leaves the promotion open.
        app.Click(Outside);
        app.WaitUntilGone("App 4");
        app.Wait(1);
        Assert.True(promo.IsOpen());
    });

    /// <summary>
    /// The numbers are offsets from the grip, negative for down. From -200 to -201 the sheet is
    /// still going down at release and closes; from -200 to -150 it is going up and stays. A sheet
    /// pulled up from the start has not left its place and stays too.
    /// </summary>
    [Theory]
    [InlineData(new[] { -30f }, false)]
    [InlineData(new[] { -200f, -201 }, false)]
    [InlineData(new[] { -200f, -150 }, true)]
    [InlineData(new[] { 100f, 101 }, true)]
    public void A_dragged_sheet_closes_unless_it_is_flicked_up_or_never_left(float[] path, bool staysOpen) => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var promo = Promote(app, "com.example.a");
        Open(app, promo);
        var grip = Grip(promo);

        Input.PressPointer(grip);
        foreach (var y in path)
        {
            // A frame on either side of the move gives each offset a frame of its own, from which
            // the direction at release can be told.
            app.Step();
            Input.MovePointer(grip + new Vector2(0, y));
            app.Step();
        }
        Input.ReleasePointer(grip + new Vector2(0, path[^1]));
        app.Wait(1);

        // Both values are checked, since a promotion that counts as open with no tile to click
        // would block the player.
        Assert.Equal((staysOpen, staysOpen), (promo.IsOpen(), app.CanClick("App 0")));
    });

    [Fact]
    public void A_flick_up_on_a_closing_sheet_leaves_no_unseen_window_open() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var promo = Promote(app, "com.example.a");
        Open(app, promo);
        // Read before Close, because Grip looks for a sheet that is open.
        var grip = Grip(promo);

        promo.Close();
        app.Drag(grip, grip + new Vector2(0, 100), frames: 2);
        app.Wait(1);

        Assert.False(promo.IsOpen());
    });

    [Fact]
    public void Icons_that_have_moved_are_fetched_from_where_they_went_and_kept() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage(PlatformPlay.WithoutGame).SkipIntroductions().RememberMember();
        const string Moved = "?from=elsewhere";
        // The query marks an address that has already been redirected. Returning null lets that
        // second request through; without the check it would be redirected over and over.
        app.Network.Spoil(request => request.Matches("GET /icons/") && !request.Path.EndsWith(Moved, StringComparison.Ordinal)
            ? Fault.Redirect(request.Path + Moved)
            : null);
        app.StartPlaying().WaitUntilInitialised();

        app.Find<GameOverlayUIManager>().ShowCrossPromo(() => { });
        app.Wait(0.5f);
        app.Screenshot("promotion-moved-icons");

        var icons = app.Find<CrossPromoUI>().Owner.GetAllInChildren<AppIconView>().Where(icon => icon.Owner.IsActive);
        Assert.All(icons, icon => Assert.NotNull(icon.Picture.Sprite));
        var cached = app.Find<DownloadedImageManager>().GetAllSpriteImages()!.Count;
        // Two requests per kept picture, the first address and the one it led to. A higher count
        // would mean that an icon was fetched again.
        Assert.Equal(2 * cached, app.Network.SentTo("GET /icons/").Count);
    });

    /// <summary>
    /// Thirty units below the upper edge of the one open sheet, halfway across the canvas. Single
    /// throws if no sheet is open.
    /// </summary>
    private static Vector2 Grip(CrossPromoUI promo) =>
        new(540, promo.Owner.GetAllInChildren<CrossPromoBanner>().Single(sheet => sheet.IsOpen).Transform.WorldRect.Max.Y - 30);

    private static void Open(TestApp app, CrossPromoUI promo, Action? closed = null)
    {
        promo.Open(closed ?? (() => { }));
        app.Wait(0.5f);
    }

    /// <summary>
    /// Names the apps by their place, App 0 onwards, which is how the tests find the tiles. The
    /// inventory is filled before the UI gets it.
    /// </summary>
    private static CrossPromoUI Promote(TestApp app, params string[] packages)
    {
        var inventory = new CrossPromoInventory();
        inventory.Initialize(new DownloadedImageManager(new SceneObject()));
        inventory.UpdateInventory([.. packages.Select((package, i) => new Item(i, $"App {i}", "", "", "", package))]);
        var promo = app.Show(new CrossPromoUI(new SceneObject()));
        promo.SetInventoryReference(inventory);
        return promo;
    }
}
