/*
 * Builds the teaser's scene and the clip that drives it. The clip hands its progress to Pose,
 * which moves the two targets and sets the moon's visibility; UpdateCamera then makes the camera
 * follow those targets. One Perspective on that camera serves the stars, the moon and the tiles,
 * so they shift together.
 */
namespace VOXA.Platform;

public sealed partial class Soon
{
    public const float FlightSeconds = 32;

    private const string Flight = "Flight";
    private const int TileCount = 10;

    private static readonly Vector3 MoonPlace = new(0, 70, 230);
    /// <summary>
    /// The climb is done at 0.8 of the clip, 25.6 seconds in.
    /// </summary>
    private static readonly Curve Climb = Curve.Through((0, 0), (0.8f, 1));
    /// <summary>
    /// The moon starts to appear after 1.6 seconds and is full at 9.6.
    /// </summary>
    private static readonly Curve Moonrise = Curve.Through((0.05f, 0), (0.3f, 1));

    public Soon(SceneObject scene) : base(scene)
    {
        (_camera, _targetMove, _targetLook) = (Point("Camera"), Point("Move target"), Point("Look target"));
        var view = new Perspective(_camera);
        var moon = Kit.Image(SoonArt.Moon).Named("Moon").With(self => new Billboard(self, view, MoonPlace, size: 62));
        var visibility = new MoonVisibility(moon.Owner, moon.Material = new Material());
        var events = new AnimationEvent(scene, this);
        var flight = new AnimationClip(Flight, FlightSeconds, progress => Pose(progress, visibility))
        {
            Events = [(0, events.Begin), (1, events.Complete)],
        };

        _rectTransformMoon = moon.Transform;
        _animatorMain = new Animator(scene, flight);
        _audioSource = new AudioSource(scene) { Clip = Music.Teaser, Loop = true };
        // Later children cover earlier ones, so the tiles are added from the farthest to the
        // nearest and the mask comes last.
        scene.With(self => new Mask(self)).Add(
            _camera,
            _targetMove,
            _targetLook,
            Kit.Box(Theme.Backdrop),
            new StarField(new SceneObject(), view),
            moon,
            Kit.Group(Enumerable.Range(0, TileCount).Reverse().Select(index => Tile(view, index))),
            Stardust(),
            _imageMask = Kit.Backdrop().Named("Mask"));
        // Puts the targets at the start of the way, because OnCreated records their positions for
        // SnapCamera.
        Pose(0, visibility);
    }

    private static RectTransform Point(string name) => new SceneObject(name).Transform;

    /// <summary>The way up: it weaves at first and straightens out before the moon.</summary>
    private static Vector3 Path(float along) =>
        new(9 * MathF.Sin(along * 7) * (1 - along), 46 * MathF.Pow(along, 1.6f), 138 * along);

    /// <summary>The tiles line the way on either side, doubling as it climbs.</summary>
    private static Image Tile(Perspective view, int index)
    {
        var side = index % 2 == 0 ? -1 : 1;
        // Ten tiles spread from about 0.10 to 0.88 of the way, with heights cycling through -1,
        // 1.6 and 4.2 around the path.
        var place = Path((index + 1.2f) / (TileCount + 1.6f)) + new Vector3(side * 4.2f, (index % 3 * 2.6f) - 1, 0);
        // The shift gives 2 for index 0 and 1024 for index 9.
        var tile = Kit.Image(Art.Tile(2 << index)).With(self => new Billboard(self, view, place, size: 3));
        tile.Transform.Angle = side * (6 + (index % 4 * 4));
        return tile;
    }

    private static ParticleEmitter Stardust() => new(new SceneObject())
    {
        Sprites = [SoonArt.Sparkle],
        Colors = [Theme.Token, Theme.Link, Theme.Text],
        Burst = 6,
        Rate = 4,
        Lifetime = (1.5f, 3),
        ParticleSize = (16, 38),
        Direction = (255, 285),
        StartSpeed = 70,
        Spin = 40,
    };

    private void Pose(float progress, MoonVisibility moon)
    {
        var along = Climb.Evaluate(progress);
        _targetMove.LocalPosition = Path(along);
        // At first the gaze is 0.3 further along the path; it blends into a point 11 below the
        // moon, which alone counts once the climb is done.
        _targetLook.LocalPosition = Vector3.Lerp(Path(along + 0.3f), MoonPlace with { Y = MoonPlace.Y - 11 }, along);
        moon.Visible = Moonrise.Evaluate(progress);
    }
}
