/*
 * Joins a list of promoted apps with the sprites of the image manager and tells listeners when
 * either changes. Initialize has to come first, since UpdateInventory ignores lists until there is
 * a manager to request icons from.
 */
using VOXA.Platform.ImageDownloading;

namespace VOXA.Platform.CrossPromo;

/// <summary>The apps to promote, each with its icon as soon as the image cache has it.</summary>
public sealed class CrossPromoInventory
{
    private IReadOnlyDictionary<string, Sprite>? _images;
    private DownloadedImageManager? _downloadedImageManager;

    public event Action<List<Item>>? InventoryUpdatedEventHandler;

    public List<Item> Items { get; private set; } = [];

    public void Initialize(DownloadedImageManager downloadedImageManager)
    {
        // A second call would subscribe again and refresh twice for each change.
        if (_downloadedImageManager is not null)
            return;
        _downloadedImageManager = downloadedImageManager;
        downloadedImageManager.OnSpritesUpdatedEvent += UpdateImages;
        UpdateImages(downloadedImageManager.GetAllSpriteImages());
    }

    public void UpdateInventory(List<Item> items)
    {
        if (_downloadedImageManager is null)
            return;
        // The list is held, not copied, so the sprites filled in later also appear in the caller's
        // list.
        Items = items;
        foreach (var item in items)
            _downloadedImageManager.RequestDownload(item.IconUrl);
        RefreshSprites();
    }

    public void UpdateImages(IReadOnlyDictionary<string, Sprite>? images)
    {
        _images = images;
        RefreshSprites();
    }

    public void RefreshSprites()
    {
        for (var i = 0; i < Items.Count; i++)
        {
            // An item whose image is not there yet keeps the sprite it has.
            if (_images?.GetValueOrDefault(DownloadedImageManager.ImageName(Items[i].IconUrl)) is { } sprite)
                Items[i] = Items[i] with { Sprite = sprite };
        }
        InventoryUpdatedEventHandler?.Invoke(Items);
    }
}
