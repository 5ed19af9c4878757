using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>
/// Throws small sprites along its object's +y, and moves them in its object's space. It starts anew whenever it is switched on.
/// Settings that are a pair of numbers hold the least and the most that a particle may get.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    /// <summary>The seconds of one run. A system that does not loop emits nothing after it.</summary>
    public float Duration = 5;

    public bool Loops = true;
    public int MaxParticles = 1000;
    public EmissionRate RateOverTime = new();

    /// <summary>What a particle looks like; without a sprite, a square.</summary>
    public Sprite? Sprite;

    public Color StartColor = Color.White;
    public Gradient ColorOverLife = new();

    /// <summary>The size of the rectangle around the object in which particles are born.</summary>
    public Vector2 Area;

    /// <summary>The angle of the fan that particles are thrown in, in degrees.</summary>
    public float Spread = 30;

    public Vector2 Lifetime = new(1);
    public Vector2 Speed = new(1);
    public Vector2 Size = new(0.2f);
    public Vector2 Spin;

    /// <summary>The acceleration of every particle.</summary>
    public Vector2 Gravity;

    private readonly List<Particle> particles = [];
    private float elapsed;

    /// <summary>The fraction of a particle that earlier frames left over.</summary>
    private float owed;

    public int ParticleCount => particles.Count;

    protected override Bounds LocalBounds => particles.Aggregate(default(Bounds), (box, particle) => box
        .Including((particle.Position - new Vector2(particle.Size)).XY0)
        .Including((particle.Position + new Vector2(particle.Size)).XY0));

    /// <summary>Copies as many live particles as a buffer holds, the oldest first, and tells how many that was.</summary>
    public int GetParticles(Span<Particle> buffer)
    {
        var count = Math.Min(buffer.Length, particles.Count);
        CollectionsMarshal.AsSpan(particles)[..count].CopyTo(buffer);
        return count;
    }

    /// <summary>Replaces all live particles.</summary>
    public void SetParticles(ReadOnlySpan<Particle> live)
    {
        particles.Clear();
        particles.AddRange(live);
    }

    /// <summary>Lets particles be born at once, as far as <see cref="MaxParticles"/> allows.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && particles.Count < MaxParticles; i++)
            particles.Add(NewParticle());
    }

    protected override void OnDisable()
    {
        particles.Clear();
        (elapsed, owed) = (0, 0);
    }

    protected override void OnFrame()
    {
        Move(Time.Delta);

        var emitting = Loops ? Time.Delta : Scalar.Clamp(Duration - elapsed, 0, Time.Delta);
        owed += MathF.Max(RateOverTime.At(Scalar.InverseLerp(0, Duration, elapsed)), 0) * emitting;
        Emit((int)owed);
        owed %= 1;
        elapsed = Loops && Duration > 0 ? (elapsed + emitting) % Duration : elapsed + emitting;
    }

    protected internal override void Draw(Batch batch)
    {
        var sprite = Sprite.OrNull();
        var state = new DrawState(Material, sprite?.Texture);
        var shape = sprite is null ? Vector2.One : sprite.Rect.Size / sprite.Rect.Width;
        foreach (var particle in particles)
        {
            var placement = Matrix3x2.CreateRotation(particle.Angle * Scalar.DegreesToRadians) with { Translation = particle.Position };
            var color = (Color)particle.StartColor * ColorOverLife.Evaluate(particle.Age / particle.Lifetime);
            var area = Rect.FromCenter(default, shape * particle.Size);
            batch.AddQuad(state, area, sprite?.Uv ?? Rect.Unit, new Matrix4x4(placement) * Transform.LocalToWorld, color);
        }
    }

    private static float Within(Vector2 range) => RandomSource.Range(range.X, range.Y);

    private static float Across(float width) => RandomSource.Range(-width / 2, width / 2);

    private Particle NewParticle()
    {
        var (sin, cos) = MathF.SinCos(Across(Spread) * Scalar.DegreesToRadians);
        return new()
        {
            Position = new(Across(Area.X), Across(Area.Y)),
            Velocity = new Vector2(sin, cos) * Within(Speed),
            Spin = Within(Spin),
            Size = Within(Size),
            Lifetime = Within(Lifetime),
            StartColor = StartColor,
        };
    }

    private void Move(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Position += (particle.Velocity + Gravity * seconds / 2) * seconds;
            particle.Velocity += Gravity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }
}
