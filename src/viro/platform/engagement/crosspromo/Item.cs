using VOXA.Platform.ImageDownloading;

namespace VOXA.Platform.CrossPromo;

/// <summary>One of the maker's other apps. <paramref name="AndroidUrl"/> holds its package id.</summary>
public readonly record struct Item(
    int ProductID, string Title, string Subtitle, string IconUrl, string IOSUrl, string AndroidUrl, Sprite? Sprite = null)
{
    public string Log() =>
        $"Title:  {Title}\nSubtitle:  {Subtitle}\nIconUrl:  {IconUrl}\nIOSUrl:  {IOSUrl}\nAndroidUrl:  {AndroidUrl}\n"
        + $"Sprite:  {(Sprite is null ? "null" : DownloadedImageManager.ImageName(IconUrl))}\n";
}
