/*
 * Simulates and draws a spray of short-lived sprites. Play arms the emitter, and OnFrame then
 * counts out StartDelay, lets Emit add what is due, moves and ages the particles, removes the
 * expired and asks for a repaint. Draw and Extent only read the resulting list. Positions are in
 * the emitter's own units from its top left corner with y down, so living particles move along
 * with the object. Disabling the object discards them all.
 */
using System.Runtime.InteropServices;

namespace Viro.Engine;

/// <summary>Throws sprites from random points of its rectangle. Ranges are a least and a greatest value.</summary>
public sealed class ParticleEmitter(SceneObject owner) : Graphic(owner)
{
    /// <summary>In metres a second squared, y up.</summary>
    public const float Gravity = -9.81f;

    private const float UnitsPerMetre = 100;

    private readonly List<Particle> _particles = [];
    private bool _isEmitting;
    private float _time;
    /// <summary>
    /// Particles due but not yet thrown. The fraction carries over between frames, so slow rates
    /// still come out right: at Rate 30 and 60 frames a second it grows by 0.5, which throws one
    /// every second frame.
    /// </summary>
    private float _owed;

    /// <summary>
    /// Must not be empty when a particle is thrown, as Emit picks one by index; the same holds for
    /// Colors.
    /// </summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [RoundedBox.Pill];

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles thrown at once when emission starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second after that, until <see cref="StopEmitting"/>.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1, 2);

    public (float Min, float Max) ParticleSize { get; init; } = (16, 28);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The share of its speed that the air takes from a particle each second.</summary>
    public float Drag { get; init; }

    /// <summary>Units a second. Each particle gets from 40 % of it to all of it.</summary>
    public float StartSpeed { get; set; } = 100;

    public float StartDelay { get; set; }

    public float GravityModifier { get; set; }

    public float SimulationSpeed { get; set; } = 1;

    /// <summary>
    /// True during StartDelay too, and after emission ends until the last particle expires.
    /// </summary>
    public bool IsPlaying => _isEmitting || _particles.Count > 0;

    private float DeltaTime => Time.DeltaTime * SimulationSpeed;

    /// <summary>
    /// Starts the delay and burst afresh; particles still alive from an earlier run stay.
    /// </summary>
    public void Play() => (_isEmitting, _time, _owed) = (true, 0, Burst);

    /// <summary>Throws no more; living particles run out.</summary>
    public void StopEmitting() => _isEmitting = false;

    public void Clear()
    {
        _particles.Clear();
        Repaint();
    }

    protected override void OnDisabled()
    {
        StopEmitting();
        Clear();
    }

    protected override void OnFrame()
    {
        if (_isEmitting && (_time += DeltaTime) >= StartDelay)
            Emit();
        if (_particles.Count == 0)
            return;
        // Particles are structs, so they are changed by reference within the list's own storage.
        // Nothing may be added or removed until the loop ends.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            // Gravity is negative for y up, so subtracting it pulls down the screen: a modifier of
            // 1 adds 981 units a second, each second.
            particle.Velocity.Y -= Gravity * GravityModifier * UnitsPerMetre * DeltaTime;
            // The exponential makes the slowing independent of frame rate: a Drag of 1 leaves
            // about 37 % of the speed after one second.
            particle.Velocity *= MathF.Exp(-Drag * DeltaTime);
            particle.Position += particle.Velocity * DeltaTime;
            particle.Age += DeltaTime;
        }
        // Comes after the check for an empty list, so the frame that removes the last particle
        // still repaints and wipes it off the screen.
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        Repaint();
    }

    protected internal override SKRect Extent(SKRect area)
    {
        // Grows by the full size although a box reaches only half of it from its centre, since a
        // turned square's corners reach 0.71 of it.
        foreach (var particle in _particles)
            area.Union(
                SKRect.Inflate(SKRect.Create(particle.Position.X, particle.Position.Y, 0, 0), particle.Size, particle.Size));
        return area;
    }

    protected internal override void Draw(SKCanvas canvas, SKRect area, Color color)
    {
        foreach (var particle in _particles)
        {
            // Fades in over 0.15 seconds and out over the last third of the life: with a Lifetime
            // of 1.5, age 1.25 gives 0.5.
            var fade = Maths.Clamp01(Math.Min(particle.Age / 0.15f, 3 * (1 - (particle.Age / particle.Lifetime))));
            canvas.Save();
            canvas.Translate(particle.Position.X, particle.Position.Y);
            canvas.RotateDegrees(particle.Spin * (particle.Age + 1));
            var box = SKRect.Create(-particle.Size / 2, -particle.Size / 2, particle.Size, particle.Size);
            particle.Sprite.Draw(canvas, box, particle.Color * color.WithAlpha(color.A * fade));
            canvas.Restore();
        }
    }

    private void Emit()
    {
        for (_owed += Rate * DeltaTime; _owed >= 1; _owed--)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Chance.Range(Direction.Min, Direction.Max)));
            // The sine is negated because y runs down, so a Direction of 90 throws upwards.
            _particles.Add(new Particle
            {
                Sprite = Sprites[Chance.Range(0, Sprites.Count)],
                Color = Colors[Chance.Range(0, Colors.Count)],
                Position = Transform.Size * new Vector2(Chance.Value, Chance.Value),
                Velocity = new Vector2(cos, -sin) * StartSpeed * Chance.Range(0.4f, 1),
                Size = Chance.Range(ParticleSize.Min, ParticleSize.Max),
                Spin = Chance.Range(-Spin, Spin),
                Lifetime = Chance.Range(Lifetime.Min, Lifetime.Max),
            });
        }
        // Without a Rate, the burst is all there is and emission ends here.
        _isEmitting = Rate > 0;
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position, Velocity;
        public float Size, Spin, Age, Lifetime;
    }
}
