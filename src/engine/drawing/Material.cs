namespace Viro.Engine;

/// <summary>An opacity shared by all graphics that name it, wherever they are in the tree.</summary>
public sealed class Material
{
    public float Alpha
    {
        get;
        set
        {
            if (field != value)
                Screen.Invalidate();
            field = value;
        }
    } = 1;

    public Material Copy() => new() { Alpha = Alpha };
}
