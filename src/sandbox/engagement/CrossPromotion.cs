/*
 * Turns the entries of App.All into a list for clients and into JPEG icons. IconUrl puts
 * App.IconFile into the address, and Icon finds the app by that same name.
 */
using Viro.Sandbox.Api;
using Viro.Sandbox.Http;

namespace Viro.Sandbox.Engagement;

/// <summary>Lists the maker's other apps, and serves the icons of all.</summary>
internal sealed class CrossPromotion(Uri address)
{
    public const string IconsPath = "/icons";

    public static IResult Icon(string file) => App.All.FirstOrDefault(app => app.IconFile == file) is { } owner
        ? Results.Bytes(owner.Icon.DrawJpeg(), "image/jpeg")
        : throw Refusal.NotFound("unknown-icon", "There is no such icon.");

    public string IconUrl(App app) => new Uri(address, $"{IconsPath}/{app.IconFile}").AbsoluteUri;

    public object List(string productName)
    {
        Product.Require(productName);
        // Leaves out Viro, the one product that Require lets through and thus the one that is
        // asking.
        return App.All.Where(app => app != App.Viro).Select(app => new
        {
            ProductId = app.Id,
            app.Title,
            app.Subtitle,
            IconUrl = IconUrl(app),
            IosAppUrl = "",
            AndroidAppUrl = app.Package,
        });
    }
}
