namespace Viro.Engine;

/// <summary>Where something goes along one axis, counted from the left or from the top.</summary>
public enum Align
{
    Start,
    Center,
    End,
}
