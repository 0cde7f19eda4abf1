namespace Viro.Tests.Harness;

public sealed partial class TestApp
{
    private Renderer? _renderer;

    /// <summary>The root of the repository.</summary>
    public static string Root { get; } = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../.."));

    /// <summary>The texts that a player can read, back to front. One behind a see-through scrim still counts.</summary>
    public IEnumerable<string> ShownTexts =>
        ShownGraphics.OfType<Text>().Select(text => text.PlainText).Where(text => text.Length > 0);

    public IEnumerable<Graphic> ShownGraphics =>
        Renderer.Survey().Where(each => each.Opacity > 0.3f).Select(each => each.Graphic);

    private Renderer Renderer => _renderer ??= new Renderer(Screen.Width / 2, Screen.Height / 2);

    /// <summary>Whether some text on screen contains this one.</summary>
    public bool IsShown(string text) => ShownTexts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    public void WaitUntilShown(string text, float seconds = 15) => WaitUntil(() => IsShown(text), seconds, $"\"{text}\"");

    public void WaitUntilGone(string text, float seconds = 15) => WaitUntil(() => !IsShown(text), seconds, $"\"{text}\" to go");

    /// <summary>The one component of a kind in the scene, active or not.</summary>
    public T Find<T>() where T : Component => Scene.Root.GetAllInChildren<T>().Single();

    /// <summary>What the window would show now, at 540 × 960.</summary>
    public SkiaSharp.SKBitmap Look()
    {
        // A blurred backdrop is taken anew only when it has seen the same thing twice.
        Renderer.Render();
        Renderer.Render();
        return Renderer.Pixels;
    }

    /// <summary>Saves the screen under artifacts/screens, to be looked at, and returns the file's path.</summary>
    public string Screenshot(string name)
    {
        Look();
        var file = new FileInfo(Path.Combine(Root, "artifacts", "screens", name + ".png"));
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, Renderer.Snapshot().EncodePng());
        return file.FullName;
    }
}
