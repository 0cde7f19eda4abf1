namespace VOXA.Platform;

/// <summary>Keeps a strip of labels in line with the view that it labels.</summary>
public sealed class MatchScrollPosition(PanView view, PanView target, bool matchX = false, bool matchY = false)
    : Component(view.Owner)
{
    protected override void OnCreated() => view.Enabled = false;

    protected override void OnLateFrame() =>
        view.NormalizedPosition = target.NormalizedPosition * new Vector2(matchX ? 1 : 0, matchY ? 1 : 0);
}
