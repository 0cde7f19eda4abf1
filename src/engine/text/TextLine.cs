namespace Viro.Engine;

/// <summary>One line of a shaped text: its characters, and its width and height as multiples of the font size.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Height, bool IsWrapped, bool SplitsWord);
