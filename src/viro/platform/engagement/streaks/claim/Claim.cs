/*
 * Runs one claim from opening to closing. SetInventoryReference must come first; Open then fills
 * the tiles and shows the handle, and the finished pull raises OnClaimDragComplete.
 * ClaimsUIPlatformEvents answers that event by calling OnClaimSent and, once the outcome is known,
 * OnClaimSuccess, OnClaimFailed or OnClaimImpossible. Each of these picks the visible parts
 * through ShowOnly, and _claimedAttempts decides whether a retry is still offered.
 */
namespace VOXA.Platform;

/// <summary>The overlay in which the player pulls a handle to claim the day's streak reward.</summary>
public sealed partial class Claim : GameOverlayUI
{
    private const float ConfettiCanvasHeight = 2560;
    private const float ConfettiGravity = -25 * 0.15f;
    private const float SuccessFadeSeconds = 1;

    private readonly StreaksSettings _settings = StreaksSettings.Shared;
    private StreaksInventory _userStreaksInventory = null!;
    private Action? _onUIClosed;
    /// <summary>
    /// Counts failed claims, not sent ones, since the overlay was last enabled.
    /// </summary>
    private int _claimedAttempts;
    private int _todayTile;
    private bool _adjustedConfettiSpeed;
    private bool _adjustedGravity;

    /// <summary>Raised when the handle has reached its end.</summary>
    public event Action? OnClaimDragComplete;

    /// <summary>Fits confetti to a very tall canvas and gives it its weight; the flags see that each is done only once.</summary>
    public static void PrepareConfetti(
        ParticleEmitter confetti,
        RectTransform parentCanvas,
        float appsPhysicsGravity,
        ref bool adjustedConfettiSpeed,
        ref bool adjustedGravity)
    {
        // The speed is multiplied in place, so a second pass would compound it. A canvas 3200 high
        // gives 3200 / 2560 = 1.25 times the speed; a lower canvas leaves the flag unset, so a
        // later call can still scale.
        if (!adjustedConfettiSpeed && parentCanvas.Height > ConfettiCanvasHeight)
        {
            confetti.StartSpeed *= parentCanvas.Height / ConfettiCanvasHeight;
            adjustedConfettiSpeed = true;
        }
        if (!adjustedGravity)
            (confetti.GravityModifier, adjustedGravity) = (Math.Abs(ConfettiGravity / appsPhysicsGravity), true);
    }

    /// <summary>
    /// The first inventory given is kept and later ones are ignored.
    /// </summary>
    public void SetInventoryReference(StreaksInventory inventory) => _userStreaksInventory ??= inventory;

    /// <summary>Opens only if a reward of that app waits.</summary>
    public void Open(int productID, string productName, Sprite appIcon, Action onUIClosed)
    {
        _onUIClosed = onUIClosed;
        if (!_userStreaksInventory.StreakWaitingToBeClaimed(productID))
            return;
        Owner.SetActive(true);
        // A success fade from an earlier opening would otherwise go on changing the message's
        // opacity.
        StopAllRoutines();
        ShowOnly(_claimDragController.Area);
        _imageApp.Sprite = appIcon;
        ShowStreak(productID, Math.Max(0, _userStreaksInventory.GetStreakBy(productName)?.Length ?? 0));
        base.Open(onUIClosed);
        AnalyticEvents.RecordFirebasePlatformEvent("claims_open");
    }

    public override void Close()
    {
        // Disabling the owner also makes ClaimsUIPlatformEvents drop answers still on their way to
        // this opening.
        Owner.SetActive(false);
        _onUIClosed?.Invoke();
        AnalyticEvents.RecordFirebasePlatformEvent("claims_closed");
    }

    public void OnClaimSent()
    {
        // The handle's area stays on during the first try, because switching it off and on again
        // would run the handle's OnEnabled and put it back at the top.
        if (_claimedAttempts == 0)
            ShowOnly(_claimDragController.Area, _spinner);
        else
            ShowOnly(_textFailedRetry, _spinner, _buttonUpperClose);
    }

    public void OnClaimSuccess()
    {
        ShowOnly(_textComeBack, _buttonClose, _buttonBottomClose);
        StartRoutine(Tween.Over(SuccessFadeSeconds, Curve.Linear, alpha => _textComeBack.Alpha = alpha));
    }

    /// <summary>The player may try once more.</summary>
    public void OnClaimFailed()
    {
        // The first failure offers the retry button; the second leaves nothing but closing.
        if (++_claimedAttempts == 1)
            ShowOnly(_textFailedRetry, buttonRetry, _buttonUpperClose);
        else
            OnClaimImpossible();
    }

    /// <summary>Another try would not help, so only closing remains.</summary>
    public void OnClaimImpossible() => ShowOnly(_textFailedComeback, _buttonClose, _buttonBottomClose);

    protected override void OnEnabled()
    {
        _claimedAttempts = 0;
        PrepareConfetti(_claimsConfetti, Transform, ParticleEmitter.Gravity, ref _adjustedConfettiSpeed, ref _adjustedGravity);
    }

    /// <summary>A new streak shows today and tomorrow; a running one has yesterday before them.</summary>
    private void ShowStreak(int productID, int length)
    {
        // Length 0 gives tile 0 as today, with days 1 and 2 shown and the third tile hidden.
        // Length 5 gives tile 1, with days 5, 6 and 7. Today is at most tile 1, so the tile after
        // it exists.
        _todayTile = Math.Min(length, 1);
        for (var i = 0; i < _days.Length; i++)
        {
            var daysAhead = i - _todayTile;
            _days[i].Show(length + 1 + daysAhead, daysAhead);
            _days[i].Owner.SetActive(daysAhead <= 1);
            _rewards[i].Owner.SetActive(daysAhead >= 0);
        }

        var amount = _userStreaksInventory.GetPendingRewardAmount(productID);
        _rewards[_todayTile].Show(amount, isToday: true);
        _rewards[_todayTile + 1].Show(_userStreaksInventory.GetNextRewardAmountAtIndex(productID, 1), isToday: false);
        _textClaimed.SetTerm("streak_claimed_title", $"{amount}");
        _fillSprite.SetProperties(_settings, productID, length);
    }

    private void UpdateClaimFill(float percent)
    {
        _rewards[_todayTile].SetAlpha(1 - percent);
        _fillSprite.UpdateFill(percent);
        // Covers today's tile and, in a running streak, yesterday's before it.
        if (percent >= 1)
            _sparkles.Play(holders: _todayTile + 1);
    }

    private void ClaimDragComplete()
    {
        // The confetti starts before the server has answered, and plays on while the listeners
        // switch the stages.
        _claimsConfetti.Play();
        OnClaimDragComplete?.Invoke();
    }

    /// <summary>
    /// Compares the direct children of _stages by their scene object, so a part nested deeper
    /// cannot be picked by itself.
    /// </summary>
    private void ShowOnly(params ISceneNode[] shown)
    {
        foreach (var part in _stages.Children)
            part.SetActive(Array.Exists(shown, each => each.Owner == part));
    }
}
