namespace Viro.Engine;

/// <summary>Hears of a press and release on its object that did not drag anything.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}
