namespace VOXA.Platform.ImageDownloading;

/// <summary>Fetches pictures one at a time, in the order asked for. One that fails or stalls is dropped.</summary>
public sealed class ImageDownloader(SceneObject owner) : Component(owner)
{
    /// <summary>Icons are often served from elsewhere, such as a content network.</summary>
    private const int MostRedirects = 5;

    // The address being fetched stays at the head, so that it is not queued a second time.
    private readonly Queue<string> _urlsToDownload = [];
    private bool _isDownloading;
    private bool _isInitialized;

    public event Action<string, Picture>? OnImageDownloadComplete;

    public void Initialize() => _isInitialized = true;

    public void DownloadImage(string url)
    {
        if (!_isInitialized || !IsWebAddress(url) || _urlsToDownload.Contains(url))
            return;
        _urlsToDownload.Enqueue(url);
        if (!_isDownloading)
            StartRoutine(CoroutineDownloadImages());
    }

    private static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    private IEnumerator<Wait> CoroutineDownloadImages()
    {
        _isDownloading = true;
        while (_urlsToDownload.TryPeek(out var url))
        {
            var call = new HttpCall(HttpMethod.Get, new Uri(url).AbsoluteUri) { MostRedirects = MostRedirects };
            yield return Http.GetPicture(call, answer => Deliver(url, answer));
            _urlsToDownload.Dequeue();
        }
        _isDownloading = false;
    }

    private void Deliver(string url, HttpAnswer answer)
    {
        if (answer.Picture is { } picture)
            OnImageDownloadComplete?.Invoke(DownloadedImageManager.ImageName(url), picture);
        else
            PlatformDebugConsole.PrintError(
                "VOXAPlatform.ImageDownloading.Downloader.CoroutineDownloadImages::Fail - "
                + $"www.error:  {answer.Error},  url:  {url}");
    }
}
