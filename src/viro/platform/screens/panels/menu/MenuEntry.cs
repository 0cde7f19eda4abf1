namespace VOXA.Platform;

/// <summary>Builds the rows of the main menu, the language list and the questions.</summary>
internal static class MenuEntry
{
    private const float Height = 116;

    /// <summary>An icon and its words, with an arrow if it leads to another panel.</summary>
    public static Button Of(Sprite icon, Words words, bool leadsOn = true)
    {
        var (image, label) = (Kit.Icon(icon, 52), Kit.Body(words));
        var arrow = Kit.Icon(Icons.Forward, 40).In(Theme.QuietText);
        return Of(image, label, image, label.Left().Flex(), leadsOn ? arrow : arrow.Hidden());
    }

    /// <summary>A row of the given parts, of which the icon and the label light up.</summary>
    public static Button Of(Image icon, Text label, params ISceneNode[] parts)
    {
        var row = Row(parts).With(self => new ButtonMenu(self, icon, label));
        return new Button(row.Owner) { Transition = ButtonTransition.None };
    }

    public static Stack Row(params ISceneNode[] parts) => Kit.Row(parts).Spaced(32).MinHeight(Height);

    public static Stack Card(params IEnumerable<ISceneNode> entries) => Kit.Card(entries).Spaced(0).Padded(new Padding(44, 12));
}
