using System.Globalization;

namespace VOXA.Platform.DevelopmentTools.Console;

/// <summary>Shows the frame rate beside its target, in a colour that says how close it comes.</summary>
public sealed class FpsDisplay : Component
{
    private const int SampleCount = 30;
    private const float DisplayUpdateInterval = 0.25f;

    // Without it a steady 60 would read 59, as a sixtieth has no exact form.
    private const float Slack = 0.001f;

    private readonly Text _textCurrent = ConsoleKit.Text("");
    private readonly Text _textTarget = ConsoleKit.Text("").In(PerformanceColor(1));
    private readonly Queue<float> _frameTimes = new();
    private float _timeToNextUpdate;

    public FpsDisplay(SceneObject owner) : base(owner) => owner.Size(240, 60).Add(
        Kit.Box(Theme.Card, 30),
        Kit.Row(_textCurrent, Quiet("/"), _textTarget, Quiet("fps")).Spaced(8).Centered());

    /// <summary>From red at a share of 0 of the target, through yellow, to green at 1.</summary>
    public static Color PerformanceColor(float share) => share < 0.5f
        ? Color.Lerp(Theme.Danger, Theme.Token, share * 2)
        : Color.Lerp(Theme.Token, Theme.Success, (share * 2) - 1);

    protected override void OnEnabled()
    {
        _frameTimes.Clear();
        _timeToNextUpdate = 0;
    }

    protected override void OnFrame()
    {
        _textTarget.Content = Application.TargetFrameRate.ToString(CultureInfo.InvariantCulture);
        _frameTimes.Enqueue(Time.UnscaledDeltaTime);
        if (_frameTimes.Count > SampleCount)
            _frameTimes.Dequeue();
        _timeToNextUpdate -= Time.UnscaledDeltaTime;
        if (_timeToNextUpdate > 0)
            return;

        _timeToNextUpdate = DisplayUpdateInterval;
        var rate = 1 / _frameTimes.Average();
        _textCurrent.Content = ((int)(rate + Slack)).ToString(CultureInfo.InvariantCulture);
        _textCurrent.Color = PerformanceColor(Maths.Clamp01(rate / Application.TargetFrameRate));
    }

    private static Text Quiet(string content) => ConsoleKit.Text(content).In(Theme.QuietText);
}
