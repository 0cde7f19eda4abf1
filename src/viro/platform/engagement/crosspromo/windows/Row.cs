/*
 * Lays out a fixed number of tiles side by side and passes content, resets and touch blocking on
 * to them. The tiles are created once and reused, so refilling a row means resetting it and then
 * setting the used places.
 */
namespace VOXA.Platform.CrossPromo;

/// <summary>A row of app tiles.</summary>
public sealed class Row : Component
{
    /// <summary>
    /// WindowMulti divides by this to find an item's row and place.
    /// </summary>
    public const int Length = 4;
    public const float Height = 280;

    private readonly App[] _apps = [.. Enumerable.Range(0, Length).Select(_ => new App().Flex())];
    private readonly Stack _layout;

    public Row() : base(new SceneObject()) => _layout = new Stack(Owner, isRow: true).Height(Height).Add(_apps);

    /// <summary>
    /// An index outside 0 to 3 is ignored.
    /// </summary>
    public void SetAppAtIndex(Sprite? sprite, string title, string url, int index, int prodID) =>
        _apps.ElementAtOrDefault(index)?.Set(sprite, title, url, prodID);

    public void ResetApps() => Array.ForEach(_apps, app => app.Reset());

    public void SetAppInteractable(bool interactable) => Array.ForEach(_apps, app => app.SetInteractable(interactable));

    /// <summary>
    /// Right padding narrows the space the tiles share.
    /// </summary>
    public void SetShape(float height, float rightPadding) =>
        (LayoutElement.Of(this).PreferredHeight, _layout.Padding) = (height, new Padding(0, 0, rightPadding, 0));
}
