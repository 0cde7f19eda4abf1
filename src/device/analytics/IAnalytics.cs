namespace Viro.Device;

/// <summary>A service that takes named events with text parameters.</summary>
public interface IAnalytics
{
    void Record(string name, params (string Name, string Value)[] parameters);
}
