/*
 * Keeps pairs of button and callback and ties them to the popup's visibility. Initialize only
 * stores the pairs; AddListeners binds them, so it has to come after. Open and Close switch the
 * popup's object on and off.
 */
namespace VOXA.Shared.UI;

/// <summary>Binds the buttons of a game's popup to callbacks, and opens and closes it.</summary>
public abstract class AbstractPopupEventHandler(SceneObject popup) : Component(popup)
{
    private PopupBtnEventData[] _buttonsData = [];

    /// <summary>A click closes the popup after its callback.</summary>
    public bool IsAutoClose { get; private set; } = true;

    public void Initialize(PopupBtnEventData[] buttonsData)
    {
        _buttonsData = buttonsData;
        CheckCallback();
    }

    /// <summary>
    /// An empty array is only logged and reported, and callers carry on with nothing to bind.
    /// </summary>
    public bool CheckCallback()
    {
        if (_buttonsData.Length == 0)
            Log.Info("Error: _buttonsData is empty, please call Initialize() first!");
        return _buttonsData.Length > 0;
    }

    public virtual void AddListeners()
    {
        CheckCallback();
        // A null callback leaves just the closing. IsAutoClose is read at the click, so the value
        // from a later Open counts.
        foreach (var (button, callback) in _buttonsData)
            button.Clicked += callback + CloseIfAutomatic;
    }

    public virtual void RemoveAllListeners() => Array.ForEach(_buttonsData, data => data.ClickButton.RemoveAllListeners());

    public virtual void Open(bool autoClose)
    {
        IsAutoClose = autoClose;
        Owner.SetActive(true);
    }

    public virtual void Close() => Owner.SetActive(false);

    private void CloseIfAutomatic()
    {
        if (IsAutoClose)
            Close();
    }
}
