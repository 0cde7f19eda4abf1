namespace Viro.Engine;

/// <summary>
/// The root of a tree that is drawn and takes input. It fills the screen wherever its object is in the scene, and takes
/// neither masks nor opacity from its parents.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Active = [];

    public Canvas(SceneObject owner) : base(owner) => Transform.Canvas = this;

    /// <summary>The canvas is hidden while its camera is off.</summary>
    public Camera? Camera { get; set => SetVisible(ref field, value); }

    /// <summary>A higher order lies on top. The system layer lies above all others.</summary>
    public int Order
    {
        get;
        set
        {
            if (SetVisible(ref field, value))
                Sort();
        }
    }

    /// <summary>Off, the pointer passes through the whole canvas.</summary>
    public bool ReceivesInput { get; set; } = true;

    /// <summary>Keys and touches that meet this canvas are for its controls alone: raw input does not show them.</summary>
    public bool IsModal { get; set; }

    /// <summary>The size that the canvas was laid out for.</summary>
    public Vector2 ReferenceSize { get; set => Rescale(ref field, value); } = new(1080, 1920);

    /// <summary>
    /// On another screen, whether to keep the reference width (0), its height (1) or a blend. None: keep all of it in view.
    /// </summary>
    public float? MatchHeight { get; set => Rescale(ref field, value); }

    public float ScaleFactor => (Screen.Size / ReferenceSize, MatchHeight) switch
    {
        (var ratio, { } match) => MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match),
        (var ratio, null) => Math.Min(ratio.X, ratio.Y),
    };

    /// <summary>The canvases that show, back to front.</summary>
    internal static List<Canvas> Shown => Active.FindAll(static canvas => canvas.IsShown);

    /// <summary>The enabled canvases, back to front, for loops that run every frame and must make no garbage.</summary>
    internal static List<Canvas> BackToFront => Active;

    internal bool IsShown => Camera?.IsActiveAndEnabled != false;

    protected override void OnEnabled()
    {
        Active.Add(this);
        Sort();
    }

    protected override void OnDisabled() => Active.Remove(this);

    /// <summary>Puts the canvases back to front. Of two at the same height, the one enabled first stays behind.</summary>
    private static void Sort()
    {
        for (var i = 1; i < Active.Count; i++)
        {
            for (var j = i; j > 0 && IsBehind(Active[j], Active[j - 1]); j--)
                (Active[j - 1], Active[j]) = (Active[j], Active[j - 1]);
        }
    }

    private static bool IsBehind(Canvas one, Canvas other) => one.Owner.IsOnSystemLayer == other.Owner.IsOnSystemLayer
        ? one.Order < other.Order
        : other.Owner.IsOnSystemLayer;

    private void Rescale<T>(ref T field, T value)
    {
        field = value;
        Transform.InvalidateSize();
        Layout.Invalidate();
    }
}
