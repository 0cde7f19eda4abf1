using System.Text.RegularExpressions;

namespace VOXA.Platform.ImageDownloading;

/// <summary>The downloaded pictures by image name, with one JPEG file for each in the data folder.</summary>
public sealed partial class ImageDatabase
{
    private const string FOLDER = "Images";
    private const string EXTENSION = ".jpg";
    private const int Quality = 75;

    private readonly Dictionary<string, Sprite> _images = [];
    private readonly string _folder = Path.Combine(Application.DataPath, FOLDER);

    public event Action<IReadOnlyDictionary<string, Sprite>>? OnSpriteImagesUpdated;

    public IReadOnlyDictionary<string, Sprite> Images => _images;

    public bool HasSprite(string imageName) => imageName.Length > 0 && _images.ContainsKey(imageName);

    /// <summary>A file that cannot be read is skipped, so its picture is fetched again.</summary>
    public void LoadImages()
    {
        PlatformDebugConsole.Print("VOXA.Platform.ImageDownloading.ImageDatabase.LoadImages");
        Report(Try(() =>
        {
            foreach (var file in Directory.CreateDirectory(_folder).GetFiles("*" + EXTENSION))
                Report(Try(() => Load(file.FullName)));
        }));
        OnSpriteImagesUpdated?.Invoke(_images);
    }

    /// <summary>The picture shows at once, and for the rest of the run even if its file cannot be written.</summary>
    public void SaveImage(string imageName, Picture picture)
    {
        var path = Path.Combine(_folder, FileName(imageName));
        PlatformDebugConsole.Print("VOXA.Platform.ImageDownloading.ImageDatabase.SaveImage::" + path);
        _images[imageName] = picture;
        MainThread.RunInBackground(() => Try(() => Write(path, picture)), Report);
        OnSpriteImagesUpdated?.Invoke(_images);
    }

    public void DeleteAllImages()
    {
        if (!Directory.Exists(_folder))
            return;
        foreach (var path in Directory.GetFiles(_folder))
        {
            PlatformDebugConsole.Print("VOXAPlatform.ImageDownloading.DeleteAllImages::" + path);
            Report(Try(() => File.Delete(path)));
        }
        _images.Clear();
    }

    /// <summary>Image names come from a server. Escaped, none can name another folder or a device on any system.</summary>
    private static string FileName(string imageName) =>
        WindowsDeviceInitial().Replace(Uri.EscapeDataString(imageName), initial => Uri.HexEscape(initial.Value[0])) + EXTENSION;

    [GeneratedRegex(@"^(?=(con|prn|aux|nul|com\d|lpt\d)(\.|$)).", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex WindowsDeviceInitial();

    private static Exception? Try(Action fileWork)
    {
        try
        {
            fileWork();
            return null;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            return error;
        }
    }

    private static void Report(Exception? error)
    {
        if (error is not null)
            Log.Warning($"The image cache could not use a file: {error.Message}");
    }

    private void Load(string path)
    {
        var name = Uri.UnescapeDataString(Path.GetFileNameWithoutExtension(path));
        Log.Info("Load Image:  " + name);
        if (Picture.Decode(File.ReadAllBytes(path)) is { } picture)
            _images[name] = picture;
    }

    private void Write(string path, Picture picture)
    {
        Directory.CreateDirectory(_folder);
        SafeFile.Write(path, picture.EncodeJpeg(Quality));
    }
}
