/*
 * Lists what the engine's log writes, as rows of LogMessage. Listen subscribes OnWritten, which
 * posts each entry to the main thread; LogMessageReceived then folds it into a recent row or adds
 * a new one. The level toggles report to OnLogTypeToggle, which shows or hides rows without
 * removing them, and OnLateFrame carries out a requested scroll to the end.
 */
namespace VOXA.Platform.DevelopmentTools.Console;

/// <summary>The console's list of log messages, oldest first.</summary>
public sealed class Log : Component
{
    public const int MAX_LOG_MESSAGES = 1024;
    /// <summary>
    /// Counted from the newest row back: with 2, the sequence A, B, A folds into two rows, but A,
    /// B, C, A makes four.
    /// </summary>
    public const int COLLAPSE_SEARCH_COUNT = 2;

    private readonly Stack _content = Kit.Column().Spaced(0).Padded(new Padding(20, 8, 40, 8));
    private readonly Text _empty = ConsoleKit.Text("Nothing has been logged").In(Theme.QuietText);
    private readonly ScrollView _view;
    private readonly ConsoleSettings _settings;
    private readonly LogTypeToggle[] _logTypeToggles;
    private readonly List<LogMessage> _logMessages = [];
    /// <summary>
    /// Indexed by the level's number, so the levels must run from 0 without gaps. They start as off
    /// until OnCreated copies the toggles.
    /// </summary>
    private readonly bool[] _logTypesOn = new bool[Enum.GetValues<LogLevel>().Length];
    private bool _collapse;
    private bool _scrollsToEnd;

    public Log(SceneObject owner, LogTypeToggle[] logTypeToggles, ConsoleSettings settings) : base(owner)
    {
        (_logTypeToggles, _settings) = (logTypeToggles, settings);
        owner.Add(Kit.Box(Theme.Backdrop, 24), _empty, _view = Kit.Scroll(_content));
    }

    public void LogMessageReceived(string logString, string stackTrace, LogLevel type)
    {
        if (_collapse
            && _logMessages.TakeLast(COLLAPSE_SEARCH_COUNT).Reverse().Any(row => row.TryCollapse(logString, stackTrace, type)))
        {
            return;
        }

        // Someone who has scrolled up to read is left there.
        _scrollsToEnd |= _view.Offset >= _view.Range - 1;
        var message = new LogMessage(new SceneObject(), _settings);
        message.Set(logString, stackTrace, type);
        // Needs the level that Set has just stored.
        message.UpdateIsOn(_logTypesOn);
        _content.Add(message);
        _logMessages.Add(message);
        _empty.Owner.SetActive(false);
        // The 1025th row pushes out the oldest, so 1024 remain. Rows hidden by a filter count too.
        if (_logMessages.Count > MAX_LOG_MESSAGES)
        {
            _logMessages[0].Owner.Destroy();
            _logMessages.RemoveAt(0);
        }
    }

    public void Clear()
    {
        _logMessages.ForEach(row => row.Owner.Destroy());
        _logMessages.Clear();
        _empty.Owner.SetActive(true);
    }

    public void TogglePressedListen(Toggle toggle)
    {
        // Written before the switch, so that turning the listening off still records this line.
        Viro.Engine.Log.Info("Console.Log.TogglePressedListen()");
        Listen(toggle.IsOn);
    }

    public void TogglePressedCollapse(Toggle toggle)
    {
        Viro.Engine.Log.Info("Console.Log.TogglePressedCollapse()");
        _collapse = toggle.IsOn;
    }

    public void OnLogTypeToggle(LogLevel type, bool isOn)
    {
        _logTypesOn[(int)type] = isOn;
        _logMessages.ForEach(row => row.UpdateIsOn(_logTypesOn));
    }

    protected override void OnCreated()
    {
        foreach (var toggle in _logTypeToggles)
        {
            _logTypesOn[(int)toggle.LogType] = toggle.IsOn;
            toggle.OnToggle += OnLogTypeToggle;
        }
        Listen(true);
        Viro.Engine.Log.Info("Console.Log.OnCreated()");
    }

    protected override void OnLateFrame()
    {
        if (!_scrollsToEnd)
            return;

        // A window that has only just opened has not given the list its size yet.
        Layout.Update(Owner.Parent!);
        (_view.NormalizedPosition, _scrollsToEnd) = (0, false);
    }

    protected override void OnDestroyed() => Listen(false);

    private void Listen(bool listen)
    {
        // Removed first, so that listening twice in a row leaves one subscription and no entry is
        // listed twice.
        Viro.Engine.Log.Written -= OnWritten;
        if (listen)
            Viro.Engine.Log.Written += OnWritten;
        Viro.Engine.Log.CaptureStackTraces = listen;
    }

    /// <summary>Any thread may write to the log, and at any point of a frame.</summary>
    private void OnWritten(LogEntry entry) =>
        MainThread.Post(() => LogMessageReceived(entry.Text, entry.StackTrace, entry.Level));
}
