namespace VOXA.Platform;

/// <summary>Moves the top edge of its rectangle down below the display's cutout or, to expand, up behind it.</summary>
public sealed class CutoutResize(SceneObject owner, bool expand = false) : Component(owner)
{
    public static event Action<float>? OnResizeRect;

    public void SetCutoutRect()
    {
        var cutout = Devices.Phone.Cutouts.FirstOrDefault().Height;
        if (cutout > 0)
            OnResizeRect?.Invoke(cutout);
        var offset = cutout / (Owner.GetInParents<Canvas>()?.ScaleFactor ?? 1);
        Transform.OffsetMax = new Vector2(0, expand ? offset : -offset);
    }

    protected override void OnStarted() => SetCutoutRect();
}
