namespace VOXA.Platform;

/// <summary>A popup that shows whichever message it was given last.</summary>
public abstract class PopUpMessage(SceneObject layer) : PopUp(layer)
{
    private POPUP_TYPE _popUpType;
    private int _openings;

    protected Text MessageText { get; } = Message();

    public override string PopUpEventName() =>
        _popUpType == POPUP_TYPE.NONE ? base.PopUpEventName() : _popUpType.ToString().ToLowerInvariant();

    protected void Open(POPUP_TYPE popupType)
    {
        (_popUpType, _openings) = (popupType, _openings + 1);
        Open();
    }

    /// <summary>Calls back and then closes, unless the callback has put the next message into this popup.</summary>
    protected void Answer(Action<string>? callback)
    {
        var answered = _openings;
        callback?.Invoke("");
        if (_openings == answered)
            base.Close();
    }
}
