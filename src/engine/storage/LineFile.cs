namespace Viro.Engine;

/// <summary>A file that grows by lines, written off the frame thread. When full it makes way, so at most two exist.</summary>
public sealed class LineFile(string path, long maxBytes = 1_000_000)
{
    private readonly Lock _lock = new();
    private Task _writing = Task.CompletedTask;

    public void Append(string line)
    {
        lock (_lock)
            _writing = _writing.ContinueWith(_ => Write(line), TaskScheduler.Default);
    }

    /// <summary>Waits until every line is on disk.</summary>
    public void Flush() => _writing.Wait();

    private void Write(string line)
    {
        try
        {
            var file = new FileInfo(path);
            file.Directory?.Create();
            if (file.Exists && file.Length > maxBytes)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllLines(path, [line]);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // A log that cannot be written has nowhere to report that, and must not stop the game.
        }
    }
}
