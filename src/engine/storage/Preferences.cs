/*
 * Answers reads from a dictionary in memory and saves changes through a timer. Open comes first:
 * it loads the file and creates the timer. Set changes the dictionary and arms the timer, whose
 * callback, Flush, writes a copy of it. ValuesLock covers changes and the copying, FileLock the
 * writing; where both are held, FileLock is taken first.
 */
namespace Viro.Engine;

/// <summary>Small values that outlive the process. A key holds one value; read as another type, it gives the default.</summary>
public static class Preferences
{
    private static readonly TimeSpan WriteDelay = TimeSpan.FromSeconds(0.25);
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);
    private static readonly Lock ValuesLock = new();
    private static readonly Lock FileLock = new();

    private static Dictionary<string, object> _values = [];
    private static PreferenceFile? _file;
    private static Timer? _writer;
    private static bool _isDirty;

    /// <summary>Reads the store of a data folder. From now on changes are written there, off the frame thread.</summary>
    public static void Open(string folder)
    {
        _file = new PreferenceFile(Path.Combine(folder, "preferences.json"));
        _values = _file.Read();
        _writer = new Timer(_ => Flush());
    }

    /// <summary>Writes what is still unwritten and lets go of the file.</summary>
    public static void Close()
    {
        lock (FileLock)
        {
            // Flush enters the same lock again, which its holder may do. Taking it out here first
            // waits for a write in progress.
            Flush();
            _writer?.Dispose();
            (_file, _writer) = (null, null);
        }
    }

    /// <summary>Has changes written now, without waiting for the disk.</summary>
    public static void Save() => _writer?.Change(TimeSpan.Zero, Timeout.InfiniteTimeSpan);

    public static bool HasKey(string key) => _values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteKey(string key) => Set(key, null);

    /// <summary>
    /// The keys are copied first because each deletion changes the dictionary.
    /// </summary>
    public static void DeleteAll() => _values.Keys.ToList().ForEach(DeleteKey);

    private static T Get<T>(string key, T fallback) => _values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set(string key, object? value)
    {
        // Boxed values are equal only if their types match, so storing the int 1 over the float 1
        // is a change, while deleting an absent key is not.
        if (Equals(_values.GetValueOrDefault(key), value))
            return;
        lock (ValuesLock)
        {
            if (value is null)
                _values.Remove(key);
            else
                _values[key] = value;
            ScheduleWrite(WriteDelay);
        }
    }

    private static void ScheduleWrite(TimeSpan delay)
    {
        // The first change arms the timer and later ones join it, so steady changes cannot keep
        // pushing the write back.
        if (!_isDirty)
            _writer?.Change(delay, Timeout.InfiniteTimeSpan);
        _isDirty = true;
    }

    private static void Flush()
    {
        lock (FileLock)
        {
            try
            {
                if (TakeChanges() is { } values)
                    _file?.Write(values);
            }
            catch (Exception error) when (SafeFile.IsFileError(error))
            {
                Log.Error($"The preferences could not be saved and will be tried again: {error.Message}");
                // TakeChanges has cleared the flag, so this marks the values as unwritten again.
                // If a change came in during the write, its earlier timer stands.
                lock (ValuesLock)
                    ScheduleWrite(RetryDelay);
            }
        }
    }

    private static Dictionary<string, object>? TakeChanges()
    {
        // The flag is cleared together with the copying, so a change made during the write
        // schedules another one. Working on a copy lets Set go on while the disk is busy.
        lock (ValuesLock)
            return Interlocked.Exchange(ref _isDirty, false) ? new(_values) : null;
    }
}
