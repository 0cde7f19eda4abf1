namespace VOXA.Platform.FirebaseGameLoop;

/// <summary>The marker that flashes where the test loop touches, for whoever watches a recording of the run.</summary>
public sealed class FirebaseGameLoopFeedback : Component
{
    private const float _duration = 0.4f;

    private static readonly Curve _curve = Curve.Through((0, 0.8f), (1, 0));

    private readonly Image _image;
    private double _showTime = Time.Now - _duration;

    public FirebaseGameLoopFeedback() : this(Kit.Image(RoundedBox.Pill).Size(90).At(Anchor.Center)) { }

    private FirebaseGameLoopFeedback(Image image) : base(image.Owner) => _image = image;

    public void Show(Vector2 point) => (_showTime, Transform.Position) = (Time.Now, new Vector3(point, 0));

    protected override void OnLateFrame() =>
        _image.Color = Color.White.WithAlpha(_curve.Evaluate((float)(Time.Now - _showTime) / _duration));
}
