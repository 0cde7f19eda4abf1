namespace Viro.Engine;

/// <summary>What the engine asks of the window, or of the test, that it runs in.</summary>
public interface IHost
{
    string Clipboard { get; set; }

    int RefreshRate { get; }

    void SetCursor(Cursor cursor);

    /// <summary>Asks for typed text. The input method shows its candidates near the given area of the screen.</summary>
    void StartTextInput(Rect area);

    /// <summary>Ends text entry and drops an unfinished composition.</summary>
    void StopTextInput();

    void OpenInBrowser(Uri address);
}
