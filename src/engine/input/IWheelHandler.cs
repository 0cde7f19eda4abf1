namespace Viro.Engine;

/// <summary>Hears of the wheel over its object. Notches are positive away from the player.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
