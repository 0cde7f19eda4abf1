namespace Viro.Device;

/// <summary>Lets the player pick another app to hand a text to. What they pick is never reported.</summary>
public interface IShareSheet
{
    void Share(string chooserTitle, SharedText shared);
}
