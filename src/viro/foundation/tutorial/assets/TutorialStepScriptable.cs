namespace VOXA.Shared.Tutorial;

/// <summary>One step of a tutorial: its words, and one finger for each gesture.</summary>
public record TutorialStepScriptable(GestureDataScriptable[] Gestures)
{
    /// <summary>Shows the fingers alone, without words or a dimmed background.</summary>
    public bool HideInfo { get; init; }

    /// <summary>Shown when the caller gives neither a text nor a table.</summary>
    public string Text { get; init; } = "";

    /// <summary>The step's row in the table that the caller names.</summary>
    public string Key { get; init; } = "";

    public Color TextColor { get; init; } = Theme.Text;

    public Align TextAlignment { get; init; } = Align.Center;

    /// <summary>The step needs all of its gestures at once, not just one of them.</summary>
    public bool UseMultiTouch { get; init; }
}
