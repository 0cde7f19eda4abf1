/*
 * Pairs a filter toggle for one log level with a button that writes a sample at that level. A
 * change of the toggle goes through TogglePressed to OnToggle, where Log listens and shows or
 * hides its rows. The sample goes to the engine's log and reaches the console from there.
 */
namespace VOXA.Platform.DevelopmentTools.Console;

/// <summary>The console's filter for one level of the log, over a button that writes a test message of that level.</summary>
public sealed class LogTypeToggle : Component
{
    private readonly Toggle _toggle;

    public LogTypeToggle(SceneObject owner, LogLevel logType, ConsoleSettings settings) : base(owner)
    {
        // Set first, because TypeName reads it below.
        LogType = logType;
        _toggle = ConsoleKit.Toggle(ConsoleKit.Text(TypeName).In(settings.ConvertLogTypeToColor(logType)), isOn: true);
        _toggle.Changed += _ => TogglePressed();
        new Stack(owner, isRow: false).Spaced(ConsoleKit.Spacing)
            .Add(_toggle, ConsoleKit.Button("Test").Named($"Test {TypeName}").OnClick(ButtonPressed));
    }

    public delegate void DelegateToggle(LogLevel logType, bool isOn);

    public event DelegateToggle? OnToggle;

    public LogLevel LogType { get; }

    public bool IsOn => _toggle.IsOn;

    private string TypeName => LogType == LogLevel.Info ? "Log" : LogType.ToString();

    public void TogglePressed() => OnToggle?.Invoke(LogType, IsOn);

    public void ButtonPressed()
    {
        // The exception is made but not thrown, and its case ignores the text. A level without a
        // case gives null, and the press writes nothing.
        Action<string>? write = LogType switch
        {
            LogLevel.Info => Viro.Engine.Log.Info,
            LogLevel.Warning => Viro.Engine.Log.Warning,
            LogLevel.Error => Viro.Engine.Log.Error,
            LogLevel.Exception => _ => Viro.Engine.Log.Exception(new InvalidOperationException("")),
            _ => null,
        };
        write?.Invoke($"Console.LogTypeToggle::ButtonPressed::{TypeName}");
    }
}
