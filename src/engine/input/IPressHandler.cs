namespace Viro.Engine;

/// <summary>Hears of presses on its object, or under it where no nearer handler exists.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The press ended, or turned into a drag of something else.</summary>
    void OnPointerUp(PointerEvent pointer) { }
}
