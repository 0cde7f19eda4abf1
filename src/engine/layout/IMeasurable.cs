namespace Viro.Engine;

/// <summary>A component that knows how much room its content needs.</summary>
public interface IMeasurable
{
    float PreferredWidth { get; }

    float PreferredHeightAt(float width);
}
