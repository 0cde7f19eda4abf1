/*
 * Checks the picture cache on disk and in memory. The first test saves pictures under awkward
 * names and reads them back with a second ImageDatabase, as a restart would; the second sends good
 * and bad addresses through the download queue and counts the requests.
 */
using VOXA.Platform.ImageDownloading;

namespace Viro.Tests.Engagement;

public sealed class ImageCacheTests
{
    [Fact]
    public void Any_name_stays_inside_the_folder_and_comes_back_after_a_restart() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        // Holds path steps, a drive prefix, reserved device names and characters that file names
        // may not have. "app%3Fv%3D2" is the escaped form of "app?v=2", so the percent sign must
        // be escaped as well or the two would share a file.
        string[] names = ["..", @"..\..\evil", "../evil", "C:evil", "app?v=2", "app%3Fv%3D2", "NUL", "con.tar", "été*"];
        var database = new ImageDatabase();
        foreach (var name in names)
            database.SaveImage(name, Picture.Of(Art.Token, 8, 8));
        app.Step();
        var folder = Path.Combine(Application.DataPath, "Images");
        Assert.All(Directory.GetFiles(folder), file => Assert.Matches(@"^(?!NUL|con)[\w%.]+\.jpg$", Path.GetFileName(file)));
        // A file that is no picture must be passed over without stopping the rest from loading.
        File.WriteAllText(Path.Combine(folder, "damaged.jpg"), "not a picture");

        var reloaded = new ImageDatabase();
        reloaded.LoadImages();

        Assert.Equal(names.Order(), reloaded.Images.Keys.Order());
    });

    [Fact]
    public void Nothing_that_goes_wrong_blocks_the_queue_and_each_picture_is_fetched_once() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        // With a file in the folder's place nothing can be saved to disk, yet the downloaded
        // pictures must still be available from memory.
        File.WriteAllText(Path.Combine(Application.DataPath, "Images"), "a file where the folder should be");
        var cache = app.Show(new DownloadedImageManager(new SceneObject()));
        cache.Initialize();
        string Icon(string name) => new Uri(new Uri(app.World.Sandbox.ApiUrl), $"/icons/{name}.jpg").AbsoluteUri;
        app.Network.Spoil("kitewind", Fault.Stalled, times: 1);
        app.Network.Spoil("moonmoth", Fault.Garbled);

        // The file address causes no request, kitewind stalls, moonmoth arrives garbled and
        // fernfold is asked for twice but fetched once.
        string[] queue = ["file:///etc/hostname", Icon("kitewind"), Icon("moonmoth"), Icon("fernfold"), Icon("fernfold")];
        Array.ForEach(queue, cache.RequestDownload);
        app.WaitUntil(() => cache.GetAllSpriteImages()!.Count > 0);
        cache.RequestDownload("https://elsewhere.example/fernfold.jpg");
        cache.RequestDownload(Icon("kitewind"));
        app.Wait(1);

        Assert.Equal(["fernfold", "kitewind"], cache.GetAllSpriteImages()!.Keys.Order());
        // The four are kitewind, moonmoth, fernfold and the second try for kitewind, which now
        // succeeds. The fernfold address on another host sends nothing.
        Assert.Equal(4, app.Network.Sent.Count);
    });
}
