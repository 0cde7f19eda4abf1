/*
 * Shows one of three faces on the button and animates changes of the token count. UpdateTokens
 * queues a new count and starts TokenChangeRoutine if none is running; the routine works through
 * the queue, adjusting the width and rolling the reel for each entry. SetTokensText is the resting
 * state that each roll ends in and that Reset jumps to.
 */
namespace VOXA.Platform;

/// <summary>The platform's button: invites a guest to log in, and rolls a member's tokens from one count to the next.</summary>
public sealed partial class ButtonOpenPlatform : Component
{
    private readonly UISettings _settings = UISettings.Shared;
    /// <summary>
    /// Oldest first. The count being rolled in stays at the head until its roll is over.
    /// </summary>
    private readonly List<string> _tokenQueue = [];
    private readonly SceneObject _goTokens;
    private readonly SceneObject _goLogin;
    private readonly SceneObject _goVerify;
    private readonly LayoutElement _tokenLayoutElement;
    private readonly Text _textTokens;
    private readonly Text _textTokensNext;
    private readonly SceneObject _reel;
    private Routine? _roll;

    public Button Button { get; }

    public Image Background { get; }

    public void ShowLogin()
    {
        Reset();
        // With the text emptied, the next count appears at once instead of rolling from an old
        // one.
        SetTokensText("");
        Show(_goLogin);
    }

    public void ShowVerify() => Show(_goVerify);

    public void ShowTokensObject() => Show(_goTokens);

    public void ShowTokens()
    {
        if (!UserAccountData.HasDBData)
            return;
        ShowTokensObject();
        UpdateTokens($"{UserAccountData.CurrentTokens:n0}");
    }

    /// <summary>The first count appears at once; later ones roll in one after another.</summary>
    public void UpdateTokens(string newValue)
    {
        PlatformGlobalEvents.AlertAnimateTokenButton(false);

        // A count that is already waiting is not queued twice, but it is the newest, so the roll must end on it.
        if (_tokenQueue.IndexOf(newValue) is >= 0 and var queued)
            _tokenQueue.RemoveRange(queued + 1, _tokenQueue.Count - queued - 1);
        // Compares with the count that the roll will end on, or with the one shown if nothing
        // waits.
        if (newValue == (_tokenQueue.LastOrDefault() ?? _textTokens.Content))
            return;
        PlatformGlobalEvents.AlertAnimateTokenButton(true);
        if (_textTokens.Content.Length == 0 || !Owner.IsActive)
        {
            SetTokensText(newValue);
            return;
        }
        _tokenQueue.Add(newValue);
        // True when there has been no roll yet or the last one is done. A running roll picks up
        // the new entry by itself.
        if (_roll?.IsDone != false)
            _roll = StartRoutine(TokenChangeRoutine());
    }

    /// <summary>Cuts a roll short and shows the newest count.</summary>
    public void Reset()
    {
        StopAllRoutines();
        // Must read the queue before it is cleared, or the newest count would be lost.
        SetTokensText(_tokenQueue.LastOrDefault() ?? _textTokens.Content);
        _tokenQueue.Clear();
    }

    public void SetTokensText(string value)
    {
        (_textTokens.Content, _textTokensNext.Content) = (value, "");
        (_tokenLayoutElement.PreferredWidth, _reel.Transform.AnchoredPosition) = (WidthFor(value), Vector2.Zero);
    }

    /// <summary>
    /// Capped, so a very long count cannot widen the button beyond the setting.
    /// </summary>
    private float WidthFor(string value) => Math.Min(_textTokens.PreferredWidthOf(value), _settings.ExpandContractMaxWidth);

    private void Show(SceneObject face) => Array.ForEach([_goTokens, _goLogin, _goVerify], each => each.SetActive(each == face));

    private IEnumerator<Wait> TokenChangeRoutine()
    {
        while (_tokenQueue is [var next, ..])
        {
            var width = WidthFor(_textTokensNext.Content = next);
            // Widens before the roll and narrows only after it, so the wider count has room
            // throughout: 9 to 1,000 grows first, 1,000 to 9 shrinks last.
            if (width > _tokenLayoutElement.PreferredWidth)
                yield return ExpandContract(width);
            yield return Wait.For(Tween.Over(_settings.DurationPlatformButtonAnimation, Curve.Linear, RollTo));
            if (width < _tokenLayoutElement.PreferredWidth)
                yield return ExpandContract(width);
            // Puts the new count in the first text and the reel back at zero, which looks the same
            // as the end of the roll.
            SetTokensText(next);
            _tokenQueue.RemoveAt(0);
        }
        PlatformGlobalEvents.AlertAnimateTokenButton(true);
    }

    /// <summary>
    /// At progress 1 the reel has moved up by its whole height, and the second text stands where
    /// the first was.
    /// </summary>
    private void RollTo(float progress) => _reel.Transform.AnchoredPosition = new Vector2(0, _reel.Transform.Height * progress);

    private Wait ExpandContract(float widthEnd)
    {
        var start = _tokenLayoutElement.PreferredWidth ?? 0;
        return Wait.For(Tween.Over(
            _settings.ExpandContractDuration, Curve.Linear,
            progress => _tokenLayoutElement.PreferredWidth = float.Lerp(start, widthEnd, progress)));
    }
}
