/*
 * Keeps a list of live particles that OnUpdate fills, moves and thins, and that Draw turns into
 * one quad each. OnEnable empties the list and sets the burst as a debt in owed, so those
 * particles appear on the next update. Positions stay in the emitter's own units.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>Plays its particles from the start each time it is enabled. They move with the emitter.</summary>
public sealed class ParticleEmitter(Sprite sprite, ParticleStyle style) : Graphic
{
    private readonly List<Particle> particles = new(style.Burst + (int)(style.Rate * style.Life.Max) + 1);
    private float age;
    private float owed;

    public Sprite Sprite { get; set; } = sprite;

    protected internal override void Draw(Mesh mesh)
    {
        if (particles.Count == 0 || mesh.RegionOf(Sprite, style.Size.Max / Sprite.Size.X) is not { } region)
        {
            return;
        }

        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Life;
            // Dividing by the sprite's width keeps its shape: a 40 by 20 sprite at size 2 is drawn
            // 2 by 1.
            var size = Sprite.Size / Sprite.Size.X * particle.Size * style.SizeOverLife.At(life);
            var color = (particle.Color * Color).Faded(style.AlphaOverLife.At(life));
            var place = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle)) with { Translation = particle.Position };
            mesh.Add(new Quad(region, Rect.Around(Vector2.Zero, size), color).Transformed(place));
        }
    }

    protected override void OnEnable()
    {
        particles.Clear();
        (age, owed) = (0, style.Burst);
    }

    protected override void OnUpdate()
    {
        var seconds = Time.Delta;
        age += seconds;
        // The fraction left in owed carries over, so slow rates still emit: at 25 a second, 0.1
        // seconds owes 2.5, which gives two particles and keeps 0.5. Past Duration nothing is
        // added, but a burst still comes out.
        for (owed += age <= style.Duration ? style.Rate * seconds : 0; owed >= 1; owed--)
        {
            particles.Add(NewParticle());
        }

        // The references write into the list's own storage, so nothing may be added or removed
        // inside this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity -= ((particle.Velocity * style.Drag) + new Vector2(0, style.Gravity)) * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private static float Pick((float Min, float Max) range) => Chance.Range(range.Min, range.Max);

    private Particle NewParticle()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(style.Direction)));
        return new Particle
        {
            Position = style.Area * new Vector2(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f))),
            Velocity = new Vector2(cos, sin) * Pick(style.Speed),
            Angle = style.Spin == default ? 0 : Pick((0, 360)),
            Spin = Pick(style.Spin),
            Size = Pick(style.Size),
            Life = Pick(style.Life),
            Color = Chance.Pick(style.Colors),
        };
    }

    private record struct Particle(
        Vector2 Position, Vector2 Velocity, float Angle, float Spin, float Size, float Age, float Life, Color Color);
}
