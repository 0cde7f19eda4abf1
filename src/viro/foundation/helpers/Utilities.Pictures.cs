using SkiaSharp;

namespace VOXA.Platform;

public static partial class Utilities
{
    public static Picture TakeScreenshot(List<Camera> cameras, int width, int height) =>
        TakeScreenshot(cameras, new Rect(0, 0, width, height));

    /// <summary>What these cameras show of a rectangle of the screen, one pixel to a unit.</summary>
    public static Picture TakeScreenshot(List<Camera> cameras, Rect rect)
    {
        using var renderer = new Renderer(Screen.Width, Screen.Height)
        {
            Filter = canvas => canvas.Camera is { } camera && cameras.Contains(camera),
        };
        renderer.Render();
        using var surface = SKSurface.Create(new SKImageInfo((int)rect.Width, (int)rect.Height));
        using var whole = SKImage.FromBitmap(renderer.Pixels);
        surface.Canvas.DrawImage(whole, -rect.Min.X, rect.Max.Y - Screen.Height, SKSamplingOptions.Default);
        return new Picture(surface.Snapshot());
    }

    public static int CameraComparer(Camera camera, Camera other) => camera.Depth.CompareTo(other.Depth);

    /// <summary>Returns the path of the new PNG file, or "" if it could not be written.</summary>
    public static string SaveScreenShot(Picture screenShot, string fileName, string absoluteFilePath)
    {
        var path = StampedPath(absoluteFilePath, fileName);
        try
        {
            File.WriteAllBytes(path, screenShot.EncodePng());
            return path;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Info(error.Message);
            return "";
        }
    }

    /// <inheritdoc cref="SaveScreenShot(Picture, string, string)"/>
    public static string SaveScreenShot(Picture screenShot, string fileName, bool isSDCard) =>
        SaveScreenShot(screenShot, fileName, ScreenShotFolder(isSDCard));

    public static string GetScreenShootSavePath(string fileName, bool isSDCard) =>
        StampedPath(ScreenShotFolder(isSDCard), fileName);

    /// <summary>The picture in the Base64 text of a PNG or JPEG, at its own size. A damaged one gives a blank picture.</summary>
    public static Picture DecodeTexture(int width, int height, string decodeTex) =>
        Picture.Decode(Convert.FromBase64String(decodeTex)) ?? Picture.Of(new VectorArt(width, height), width, height);

    private static string ScreenShotFolder(bool isSDCard) =>
        isSDCard ? Application.DataPath : Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    private static string StampedPath(string folder, string fileName) =>
        $"{folder}/{fileName}_{Clock.Now:yyyy-MM-dd_HH-mm-ss}.png";
}
