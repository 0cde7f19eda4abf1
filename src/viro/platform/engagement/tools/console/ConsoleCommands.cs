/*
 * Takes a typed line, through the field's Submitted event or the Run button, and writes it to the
 * engine's log as information; nothing here interprets it as a command.
 */
namespace VOXA.Platform.DevelopmentTools.Console;

/// <summary>The console's input line. What is entered is echoed to the log.</summary>
public sealed class ConsoleCommands : Component
{
    private readonly TextField _inputField = Kit.Field("Command");

    public ConsoleCommands(SceneObject owner) : base(owner)
    {
        _inputField.Placeholder.Content = "Write a line to the log";
        _inputField.Submitted += RunCommand;
        owner.Height(Theme.ControlHeight).Add(
            Kit.Row(_inputField.Flex(), ConsoleKit.Button("Run").OnClick(RunCommand).Size(196, Theme.ControlHeight))
                .Spaced(ConsoleKit.Spacing));
    }

    public void RunCommand()
    {
        // The full name is needed, as Log alone means this namespace's own class.
        Viro.Engine.Log.Info(_inputField.Value);
        _inputField.Value = "";
    }
}
