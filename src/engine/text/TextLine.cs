namespace Viro.Engine;

/// <summary>One line of a shaped text: its characters, and its width and height as multiples of the font size.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Height, bool IsWrapped, bool SplitsWord)
{
    public static float HeightOf(List<TextLine> lines)
    {
        var height = 0f;
        foreach (var line in lines)
            height += line.Height;
        return height;
    }
}
