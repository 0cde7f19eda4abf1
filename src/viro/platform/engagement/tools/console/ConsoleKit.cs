/*
 * Builds the texts, buttons and toggles that the console's parts share, on top of Kit and Theme.
 * Buttons and toggles stand on the same rounded Face, and labels given as strings are made through
 * Text.
 */
namespace VOXA.Platform.DevelopmentTools.Console;

/// <summary>The console's small widgets. Their words are for developers, so they are not terms.</summary>
internal static class ConsoleKit
{
    public const float Spacing = 12;

    private const float Radius = 24;

    public static Text Text(string content, float size = 30, FontWeight weight = FontWeight.SemiBold)
    {
        var text = Kit.Text(default, size, weight);
        // Set directly, since Kit.Text is given default in place of a term.
        text.Content = content;
        return text;
    }

    public static Button Button(string label) => new Button(Face(Theme.Raised)).Add(Text(label).Inset(8));

    public static Toggle Toggle(Text label, bool isOn)
    {
        var mark = Kit.Box(Theme.Raised, Radius).Add(Kit.Outline(Theme.Link, Radius));
        return new Toggle(Face(Theme.Backdrop)) { IsOn = isOn, Mark = mark.Owner }.Add(mark, label.Inset(8));
    }

    public static Toggle Toggle(string label, bool isOn, Action<Toggle> pressed)
    {
        var toggle = Toggle(Text(label), isOn);
        // Attached after isOn has been set, so the starting state is not reported.
        toggle.Changed += _ => pressed(toggle);
        return toggle;
    }

    private static SceneObject Face(Color color) => Kit.Box(color, Radius).Height(Theme.SmallestTarget).Owner;
}
