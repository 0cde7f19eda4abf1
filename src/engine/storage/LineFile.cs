using System.Text;

namespace Viro.Engine;

/// <summary>A file that grows by lines, written off the frame thread. When full it makes way, so at most two exist.</summary>
public sealed class LineFile(string path, long maxBytes = 1_000_000)
{
    private readonly Lock _lock = new();
    private Task _writing = Task.CompletedTask;

    /// <summary>The file's size as the lines written make it, so that no line has to ask the system; unknown at first.</summary>
    private long? _length;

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
            if (_length is null)
            {
                var file = new FileInfo(path);
                file.Directory?.Create();
                _length = file.Exists ? file.Length : 0;
            }
            if (_length > maxBytes)
            {
                File.Move(path, path + ".old", overwrite: true);
                _length = 0;
            }
            var text = line + Environment.NewLine;
            File.AppendAllText(path, text);
            _length += Encoding.UTF8.GetByteCount(text);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // A log that cannot be written has nowhere to report that, and must not stop the game. The next line looks
            // at the file afresh.
            _length = null;
        }
    }
}
