namespace Viro.Content;

public static partial class Kit
{
    /// <summary>A line of a summary: what it is at the left, its value at the right.</summary>
    public static Stack Fact(Words label, Text value) => Row(Label(label).Left(), Spacer(), value).Spaced(12).MinHeight(48);

    public static Text FactValue() => Text(default, Theme.LabelSize, FontWeight.Bold).Right();

    /// <summary>An icon without a disc, for a side matter inside a card or a field.</summary>
    public static Button QuietIconButton(string name, Sprite icon)
    {
        var mark = Icon(icon, 52).In(Theme.Link);
        return new Button(Group(mark).Named(name).Size(Theme.SmallestTarget)) { Target = mark };
    }

    /// <summary>Darkens a field that stands on a sheet, whose colour it would otherwise share.</summary>
    public static TextField OnSheet(this TextField field)
    {
        field.Owner.Get<Image>()!.Color = Theme.Backdrop;
        return field;
    }
}
