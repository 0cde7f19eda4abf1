using VOXA.Shared.Tutorial;

namespace VOXA.Platform.Tutorial;

/// <summary>
/// A step of a platform tutorial: the mascot on a card of words, and a frame around the thing that they speak of.
/// </summary>
public sealed partial class PlatformTutorialStepController : TutorialStepAbstractController
{
    private const float FrameGap = 14;

    /// <summary>The height of a card with long words, with its mascot.</summary>
    private const float CardRoom = 760;

    private const float FingerRoom = 200;
    private const float UsualCardBottom = 320;

    /// <summary>The height in its target that a hanging finger points at, as a fraction.</summary>
    private const float HangingTip = 0.32f;

    private readonly Image _alien;
    private readonly Text _title;
    private readonly Image _popupBackground;
    private readonly SceneObject _buttonRoom;
    private readonly Button _frame;
    private readonly MaskCircle _frameHole;
    private bool _isClick;

    public Button NextButton { get; }

    public bool IsButtonClicked() => _isClick;

    public void OnClickNextButton() => _isClick = true;

    public void SetPlatformData(Sprite alienSprite, Color popupBgColor, bool useButton)
    {
        (_alien.Sprite, _popupBackground.Color, _frame.Interactable) = (alienSprite, popupBgColor, !useButton);
        NextButton.Owner.SetActive(useButton);
        _buttonRoom.SetActive(useButton);
    }

    /// <summary>Frames the target and moves the card out of its way. Returns where the finger belongs.</summary>
    /// <param name="target">None: the finger belongs on the Next button.</param>
    public Vector3 PointAt(RectTransform? target)
    {
        _frame.Owner.SetActive(target is not null);
        _frameHole.Owner.SetActive(target is not null);
        if (target is null)
        {
            PlaceCard(UsualCardBottom);
            return Fingertip(NextButton.Transform.WorldRect);
        }

        var area = target.WorldRect.Transformed(Matrix3x2.Invert(Transform.LocalToWorld, out var toLocal) ? toLocal : default);
        foreach (var outline in new[] { _frame.Transform, _frameHole.Transform })
            (outline.AnchoredPosition, outline.Size) = (area.Center, area.Size + new Vector2(2 * FrameGap));
        var hangs = Hangs(target.WorldRect);
        var below = area.Min.Y - Transform.Rect.Min.Y;
        // A hand that hangs from above takes room between the target and the card.
        var top = below + (hangs ? (HangingTip * area.Height) + FingerContainerController.Reach : area.Height);
        PlaceCard(Transform.Rect.Height - top > CardRoom + Theme.Margin
            ? Math.Max(UsualCardBottom, top + Theme.Margin)
            : Math.Clamp(below - FingerRoom - CardRoom, Theme.FooterHeight, UsualCardBottom));
        return Fingertip(target.WorldRect);
    }

    /// <summary>The view, unseen, keeps the player's clicks off the screen while the next step is being set up.</summary>
    public void ToggleClickThroughBlocker(bool enable)
    {
        if (enable && !Owner.ActiveSelf)
            SetIgnoreFade(false);
        UpdateFade(0);
        Owner.SetActive(enable);
    }

    /// <summary>The first line is the card's heading.</summary>
    public override void UpdateTextInfo(string txtInfo)
    {
        var lines = txtInfo.Split('\n', 2);
        (_title.Content, TextInfo.Content) = (lines[0], lines.ElementAtOrDefault(1) ?? "");
    }

    public override void Show()
    {
        base.Show();
        _isClick = false;
    }

    public override void HideAndCleanUp()
    {
        base.HideAndCleanUp();
        _isClick = false;
    }

    /// <summary>To the right, so that the hand does not cover the words; low in the target for a hand that hangs.</summary>
    private static Vector3 Fingertip(Rect area) =>
        new(area.Min + (area.Size * new Vector2(0.8f, Hangs(area) ? HangingTip : 1 - HangingTip)), 0);

    private static bool Hangs(Rect area) => FingerContainerController.HangsAt(area.Min.Y + (area.Height * (1 - HangingTip)));

    private void PlaceCard(float bottom) => InfoPanel.Transform.AnchoredPosition = new Vector2(0, bottom);
}
