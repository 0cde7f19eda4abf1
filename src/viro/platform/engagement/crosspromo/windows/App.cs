/*
 * Shows an app's icon and title on a button and, when pressed, opens the stored address and
 * records the product id. Set fills the tile and makes it visible, and Reset hides it again.
 */
namespace VOXA.Platform.CrossPromo;

/// <summary>The tile of one app, which opens its store page. A blank tile keeps its place and takes no clicks.</summary>
public sealed class App : Component
{
    private readonly AppIconView _image = new(168);
    private readonly Text _text = Kit.Caption().In(Theme.Text);
    private readonly Button _button;
    private string _url = "";
    private int _prodID;

    public App() : base(new SceneObject())
    {
        // Picture and caption share one button, so a touch on either counts as a press.
        _button = new Button(Kit.Group(_image.At(Anchor.Top, 0, -8), _text.Top(188, 56, 6))) { Target = _image.Picture };
        Owner.Add(_button.OnClick(ButtonPressed).Hidden());
    }

    public void Set(Sprite? sprite, string title, string url, int prodID)
    {
        (_url, _prodID) = (url, prodID);
        _image.Show(sprite);
        _text.SetPlain(title);
        // Needed because the button starts hidden and Reset hides it again.
        _button.Owner.SetActive(true);
    }

    /// <summary>
    /// Hides the button but not the tile's own object, so the other tiles in the row do not shift.
    /// The old values stay until the next Set.
    /// </summary>
    public void Reset() => _button.Owner.SetActive(false);

    public void SetInteractable(bool interactable) => _button.Interactable = interactable;

    public void ButtonPressed()
    {
        OpenAppStore.Open("", _url);
        AnalyticEvents.RecordFirebasePlatformEvent("cp_multi_clicked", "product_id", $"{_prodID}");
    }
}
