namespace Quorvane.Engine;

/// <summary>How an emitter's particles are born and move, in its own units. Each pair is a range to draw from.</summary>
public sealed record ParticleStyle
{
    /// <summary>Particles let go at once when the emitter is enabled.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for as long as <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The box around the emitter in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public (float Min, float Max) Life { get; init; } = (1, 1);

    /// <summary>Width; the height follows the sprite's shape.</summary>
    public required (float Min, float Max) Size { get; init; }

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>Degrees a second. Particles that may spin are also born at any angle.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    public Color[] Colors { get; init; } = [Color.White];

    public Curve SizeOverLife { get; init; } = new((0, 1));

    public Curve AlphaOverLife { get; init; } = new((0.6f, 1), (1, 0));
}
