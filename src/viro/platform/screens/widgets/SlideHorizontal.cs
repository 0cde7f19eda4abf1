/*
 * Lays the pages out in a row and moves the whole row left, so page i shows when the anchored X is
 * -i panel widths. Drags and taps only choose _targetIndex; the base class then slides there,
 * while OnFrame sets the dots by the page that is nearest at that moment. Initialize must run
 * first, because it supplies the settings and the positions, and there must be at least one page.
 */
namespace VOXA.Platform;

/// <summary>A carousel of pages, each as wide as the panel, with a dot for each.</summary>
public sealed class SlideHorizontal : Slide
{
    private const float DotSpeed = 300;

    private readonly IReadOnlyList<SceneObject> _pages;
    private readonly IReadOnlyList<Image> _pageDots;

    /// <param name="pages">Become the element's children, side by side.</param>
    public SlideHorizontal(SceneObject owner, IReadOnlyList<SceneObject> pages, IReadOnlyList<Image> pageDots) : base(owner)
    {
        (_pages, _pageDots) = (pages, pageDots);
        foreach (var (index, page) in pages.Index())
            (page.Transform.AnchorMin, page.Transform.AnchorMax) = (new Vector2(index, 0), new Vector2(index + 1, 1));
        owner.Add(pages);
    }

    public override float FullDuration => _settings.SlideHorizontalDuration;

    public int ClosestPageIndex => PageAt(Position.X);

    protected override float DistanceReference => RectPanel.Width;

    public override void Initialize(UISettings settings)
    {
        base.Initialize(settings);
        Reset();
    }

    /// <summary>Jumps to the first page.</summary>
    public void Reset()
    {
        StopSlide();
        UpdateTargetPositions();
        (_targetIndex, Position) = (0, TargetPositions[0]);
    }

    public override void StartSlide()
    {
        // The panel's width may have changed since the last slide, so the positions are worked out
        // again.
        UpdateTargetPositions();
        base.StartSlide();
    }

    /// <summary>Goes on to the next page, if there is one.</summary>
    public void Tap()
    {
        // During a slide _targetIndex is already the page ahead, so a second tap goes one page
        // further.
        if (IsDragging || IsInteractionBlocked || _targetIndex == _pages.Count - 1)
            return;
        _targetIndex++;
        StartSlide();
    }

    protected override void Release()
    {
        // PageAt ignores the sign, so a throw to the right of the first page is first cut to 0.
        // The clamp lets one drag turn one page at most.
        _targetIndex = Math.Clamp(PageAt(Math.Min(ProjectedPosition.X, 0)), _targetIndex - 1, _targetIndex + 1);
        StartSlide();
    }

    protected override void OnFrame()
    {
        for (int i = 0, closest = ClosestPageIndex; i < _pageDots.Count; i++)
            ShowDot(_pageDots[i], isActive: i == closest);
    }

    private void ShowDot(Image dot, bool isActive)
    {
        dot.Color = (isActive ? _settings.ColorPageDotActive : _settings.ColorPageDotInactive).WithAlpha(dot.Color.A);
        // An active dot grows to 2.7 times its height: one 10 high goes from 10 to 27 wide.
        dot.Width(
            Maths.MoveTowards(dot.Transform.Width, dot.Transform.Height * (isActive ? 2.7f : 1), DotSpeed * Time.DeltaTime));
    }

    /// <summary>
    /// With pages 400 wide, an x of -620 gives 1.55, which rounds to page 2.
    /// </summary>
    private int PageAt(float x) => (int)Math.Min(MathF.Round(Math.Abs(x) / DistanceReference), _pages.Count - 1);

    private void UpdateTargetPositions() =>
        TargetPositions = [.. _pages.Select((_, index) => new Vector2(-index * DistanceReference, 0))];
}
