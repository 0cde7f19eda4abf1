namespace VOXA.Platform;

/// <summary>The coming-soon teaser: a camera glides after two animated targets, up to the moon.</summary>
public sealed partial class Soon : Component
{
    public const float MAX_VOLUME = 0.6f;

    /// <summary>About how many seconds the camera trails its target.</summary>
    private const float SmoothVelocity = 0.9f;

    /// <summary>The share of its remaining turn that the camera makes in a second.</summary>
    private const float SmoothRotation = 1.6f;

    private readonly RectTransform _camera;
    private readonly Animator _animatorMain;
    private readonly RectTransform _rectTransformMoon;
    private readonly AudioSource _audioSource;
    private readonly Image _imageMask;
    private readonly RectTransform _targetMove;
    private readonly RectTransform _targetLook;
    private Vector3 _velocity;
    private Vector3 _initialPositionMove;
    private Vector3 _initialPositionLook;
    private List<ParticleEmitter> _particleSystems = [];
    private List<Animator> _animators = [];

    public bool IsComplete { get; private set; }

    /// <summary>A developer's read-out of the time played.</summary>
    public Text? TextTime { get; set; }

    /// <summary>A developer's read-out of the share played.</summary>
    public Text? TextPercent { get; set; }

    /// <summary>The player's own levels hold here too.</summary>
    private static float FullVolume => MAX_VOLUME * AudioManager.MasterVolume * AudioManager.MusicVolume;

    public void Begin()
    {
        IsComplete = false;
        (_audioSource.Position, _audioSource.Volume) = (0, FullVolume);
        _audioSource.Play();
        _particleSystems.ForEach(particles => particles.Play());
    }

    public void Complete() => IsComplete = true;

    public void SetPlaybackSpeed(float speed)
    {
        _particleSystems.ForEach(particles => particles.SimulationSpeed = speed);
        _animators.ForEach(animator => animator.Speed = speed);
    }

    public void SnapCamera()
    {
        (_velocity, _camera.LocalPosition) = (Vector3.Zero, _initialPositionMove);
        _camera.LocalRotation = Perspective.LookRotation(_initialPositionLook - _initialPositionMove);
    }

    public void UpdateCamera()
    {
        _camera.LocalPosition =
            Maths.SmoothDamp(_camera.LocalPosition, _targetMove.LocalPosition, ref _velocity, SmoothVelocity, Time.DeltaTime);
        var towardsTarget = Perspective.LookRotation(_targetLook.LocalPosition - _camera.LocalPosition);
        _camera.LocalRotation =
            Quaternion.Slerp(_camera.LocalRotation, towardsTarget, Maths.Clamp01(SmoothRotation * Time.DeltaTime));
    }

    /// <summary>Draws the mask aside and brings the music up as the panel opens, and the reverse as it closes.</summary>
    public void SetTransitionPercent(float percent, bool isOpen)
    {
        var shown = isOpen ? Maths.Clamp01(percent) : 1 - Maths.Clamp01(percent);
        _imageMask.Owner.SetActive(true);
        _imageMask.Transform.LocalPosition = new Vector3(-_imageMask.Transform.Width * shown, 0, -1);
        _audioSource.Volume = FullVolume * shown;
    }

    public void UpdateDevTexts()
    {
        var played = Maths.Clamp01(_animatorMain.NormalizedTime);
        var seconds = played * (_animatorMain.Current?.Duration ?? 0);
        TextTime?.SetPlain($"{(int)(seconds / 60):d2}:{(int)MathF.Ceiling(seconds % 60):d2}");
        TextPercent?.SetPlain($"{played * 100:f0}%");
    }

    public void GoToTime(float goToTime)
    {
        foreach (var animator in _animators)
        {
            if (animator.Current is { } clip)
                animator.Play(clip.Name, goToTime / clip.Duration);
        }
        _audioSource.Position = goToTime;
    }

    /// <summary>The teaser cannot be paused.</summary>
    public void ButtonPressedPause() { }

    /// <inheritdoc cref="ButtonPressedPause"/>
    public void SetIsPaused(bool isPaused) { }

    protected override void OnCreated()
    {
        (_initialPositionMove, _initialPositionLook) = (_targetMove.LocalPosition, _targetLook.LocalPosition);
        _particleSystems = [.. Owner.GetAllInChildren<ParticleEmitter>()];
        _animators = [.. Owner.GetAllInChildren<Animator>()];
    }

    protected override void OnEnabled()
    {
        _animatorMain.Play(Flight);
        _rectTransformMoon.SizeDelta = _rectTransformMoon.SizeDelta with { X = 0 };
        _imageMask.Owner.SetActive(true);
        SetPlaybackSpeed(1);
        SnapCamera();
    }

    protected override void OnLateFrame() => UpdateCamera();
}
