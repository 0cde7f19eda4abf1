using QorvRest;

namespace VOXA.Platform.ImageDownloading;

/// <summary>The icons of the maker's apps: fetched once, then kept in memory and on disk under their image names.</summary>
public sealed class DownloadedImageManager(SceneObject owner) : Component(owner)
{
    private readonly ImageDownloader _downloader = new(owner);
    private ImageDatabase? _database;

    /// <summary>Raised after every change, always with the same map.</summary>
    public event Action<IReadOnlyDictionary<string, Sprite>>? OnSpritesUpdatedEvent;

    /// <summary>The key of the picture at an address. It leaves out the host, which may change between runs.</summary>
    public static string ImageName(string? url) => StringHelper.ExtractFileNameFromURL(url ?? "", "jpg");

    public void Initialize()
    {
        if (_database is not null)
            return;
        _database = new ImageDatabase();
        _database.OnSpriteImagesUpdated += OnSpriteImagesUpdated;
        _database.LoadImages();
        _downloader.Initialize();
        _downloader.OnImageDownloadComplete += OnImageDownloadComplete;
        WebRequestDataResponseHandler.OnGetUserStreakSuccessEvent += UpdateDownloadedImages;
    }

    public void RequestDownload(string url)
    {
        if (ImageName(url) is { Length: > 0 } name && _database?.HasSprite(name) == false)
            _downloader.DownloadImage(url);
    }

    /// <summary>None before <see cref="Initialize"/>.</summary>
    public IReadOnlyDictionary<string, Sprite>? GetAllSpriteImages() => _database?.Images;

    public void UpdateDownloadedImages(StreaksData streaksData)
    {
        foreach (var streak in streaksData.active_streaks)
            RequestDownload(streak.icon_url);
    }

    private void OnSpriteImagesUpdated(IReadOnlyDictionary<string, Sprite> images) => OnSpritesUpdatedEvent?.Invoke(images);

    private void OnImageDownloadComplete(string fileName, Picture picture) => _database?.SaveImage(fileName, picture);
}
