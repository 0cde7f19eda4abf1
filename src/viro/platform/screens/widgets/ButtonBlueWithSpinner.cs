namespace VOXA.Platform;

/// <summary>A button that shows a spinner in place of its words while its request is under way.</summary>
public sealed class ButtonBlueWithSpinner : Component
{
    private readonly SceneObject[] _label;
    private readonly Image _goSpinner;

    public ButtonBlueWithSpinner(Words words) : this(Kit.Button(words)) { }

    public ButtonBlueWithSpinner(Button button) : base(button.Owner)
    {
        (Button, _label) = (button, [.. Owner.Children]);
        Owner.Add(_goSpinner = Kit.Spinner().Hidden());
    }

    public Button Button { get; }

    public void SetLoading(bool loading)
    {
        // A waiting button does nothing, but it should not look faint.
        Button.Transition = loading ? ButtonTransition.None : ButtonTransition.Animation;
        Button.Interactable = !loading;
        Array.ForEach(_label, part => part.SetActive(!loading));
        _goSpinner.Owner.SetActive(loading);
    }
}
