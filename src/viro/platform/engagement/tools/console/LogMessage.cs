/*
 * Fills a console row and keeps the message that it shows. Log calls Set once on a new row, then
 * UpdateIsOn when the filters change, and TryCollapse to offer it later messages. Clicks reach
 * ButtonPressed, which flips the trace's visibility.
 */
using System.Globalization;

namespace VOXA.Platform.DevelopmentTools.Console;

/// <summary>One row of the console. A click shows or hides where the message came from.</summary>
public sealed partial class LogMessage : Component
{
    private readonly ConsoleSettings _settings;
    private readonly Text _textMarker;
    private readonly Text _textLogString;
    private readonly Text _textLogStackTrace;
    private readonly SceneObject _stackTraceGo;
    private readonly Image _countBackground;
    private readonly Text _countText;
    private (string Text, string StackTrace, LogLevel Type) _message;
    private int _count;

    public void Set(string logString, string stackTrace, LogLevel type)
    {
        // Kept as received, with the trace untrimmed, because TryCollapse compares it with raw
        // input.
        _message = (logString, stackTrace, type);
        (_textLogString.Content, _textLogStackTrace.Content) = (logString, stackTrace.TrimEnd());
        var color = _settings.ConvertLogTypeToColor(type);
        _textLogString.Color = _textMarker.Color = _countText.Color = color;
        _textLogStackTrace.Color = _countBackground.Color = Color.Lerp(color, Color.Black, 0.5f);
        _stackTraceGo.SetActive(false);
        _countBackground.Owner.SetActive(false);
    }

    /// <summary>Counts the message as a repeat of this row's, if it is one.</summary>
    public bool TryCollapse(string logString, string stackTrace, LogLevel type)
    {
        if (_message != (logString, stackTrace, type))
            return false;
        // Counts repeats, not messages: the second identical message shows 1, the third 2.
        _countText.Content = (++_count).ToString(CultureInfo.InvariantCulture);
        _countBackground.Owner.SetActive(true);
        return true;
    }

    /// <summary>
    /// Set must have run first, as it stores the level looked up here.
    /// </summary>
    public void UpdateIsOn(bool[] logTypesOn) => Owner.SetActive(logTypesOn[(int)_message.Type]);

    public void ButtonPressed() => _stackTraceGo.SetActive(!_stackTraceGo.ActiveSelf);
}
