namespace Viro.Tests.Harness;

/// <summary>Stands where the window does, and keeps what the engine asked of it.</summary>
public sealed class TestHost : IHost
{
    public string Clipboard { get; set; } = "";

    public int RefreshRate => 60;

    public Cursor Cursor { get; private set; }

    public List<Uri> OpenedPages { get; } = [];

    public void SetCursor(Cursor cursor) => Cursor = cursor;

    public void StartTextInput(Rect area) { }

    public void StopTextInput() { }

    public void OpenInBrowser(Uri address) => OpenedPages.Add(address);
}
