namespace Viro.Engine;

/// <summary>The player's data folder, private to its owner and held by one process at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private readonly FileStream _lock;

    private DataFolder(string path, FileStream heldLock) => (Path, _lock) = (path, heldLock);

    public string Path { get; }

    /// <exception cref="StartupException">The folder cannot be written, or another instance uses it.</exception>
    public static DataFolder Open(string path)
    {
        var lockPath = System.IO.Path.Combine(path, ".lock");
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(path, File.GetUnixFileMode(path) & OwnerOnly);
            var folder = new DataFolder(path, new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
            try
            {
                ProveWritable(path);
                return folder;
            }
            catch
            {
                folder.Dispose();
                throw;
            }
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw new StartupException($"The game is already running with the data folder {path}.");
        }
        catch (Exception error) when (SafeFile.IsFileError(error) || error is ArgumentException)
        {
            throw new StartupException($"The data folder {path} cannot be written: {error.Message}");
        }
    }

    public void Dispose() => _lock.Dispose();

    /// <summary>
    /// A lock file that is already there opens even in a folder that takes no new files, and every save makes one.
    /// Without this, such a folder would let the game be played and quietly lose each score.
    /// </summary>
    private static void ProveWritable(string path)
    {
        using var probe = new FileStream(
            System.IO.Path.Combine(path, ".probe"), FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
    }

    // "Would block" on Linux and macOS, and the sharing violation of Windows.
    private static bool IsHeldByAnother(IOException error) => error.HResult is 11 or 35 or unchecked((int)0x80070020);
}
