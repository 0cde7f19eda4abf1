namespace Viro.Engine;

/// <summary>The logical screen, which the renderer scales to fit the window.</summary>
public static class Screen
{
    public static Vector2 Size
    {
        get;
        set
        {
            field = value;
            Scene.Root.Transform.InvalidateSize();
            Scene.SystemRoot.Transform.InvalidateSize();
            Layout.Invalidate();
        }
    } = new(1080, 1920);

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    /// <summary>Window pixels to one unit of the logical screen.</summary>
    public static float WindowScale { get; set; } = 0.5f;

    /// <summary>Counts changes to anything that may show.</summary>
    internal static int Version { get; private set; }

    internal static void Invalidate() => Version++;
}
