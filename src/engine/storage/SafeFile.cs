namespace Viro.Engine;

/// <summary>File handling that survives a crash at any moment.</summary>
public static class SafeFile
{
    /// <summary>Writes the whole file or leaves the old one: the bytes are flushed to disk and then renamed into place.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var draft = path + ".tmp";
        using (var stream = File.Create(draft))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Moves a file that cannot be read out of the way, never over an earlier one, and returns where it went.</summary>
    public static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}").First(name => !Path.Exists(name));
        File.Move(path, aside);
        return aside;
    }

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
