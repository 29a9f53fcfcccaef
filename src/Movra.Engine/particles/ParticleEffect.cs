namespace Movra.Engine;

/// <summary>
/// What a <see cref="ParticleSystem"/> emits, and when. Lengths are in the node's units, angles in degrees
/// counter-clockwise from the right, and times in seconds.
/// </summary>
public sealed record ParticleEffect
{
    public required Sprite? Sprite { get; init; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>How long it emits. At 0 it is the bursts at time 0 and nothing more.</summary>
    public float Duration { get; init; }

    /// <summary>Emits until it is stopped, and repeats its bursts every <see cref="Duration"/>.</summary>
    public bool Loops { get; init; }

    public IReadOnlyList<(float Time, int Count)> Bursts { get; init; } = [];

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Leaves a trail: one particle each time the node has moved this far. 0 for none.</summary>
    public float TrailSpacing { get; init; }

    /// <summary>The most that live at once; any more are not born.</summary>
    public int Capacity { get; init; } = 64;

    /// <summary>The size of the box, around the pivot, in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its direction a particle starts, which makes a ring.</summary>
    public Spread Radius { get; init; }

    public Spread Lifetime { get; init; } = 1;

    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    /// <summary>The width of the sprite.</summary>
    public Spread Size { get; init; } = 24;

    public Spread Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly particles slow down: at 3 they keep a twentieth of their speed after a second.</summary>
    public float Drag { get; init; }

    /// <summary>Multiplies the size over a particle's life, from 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = 1;

    /// <summary>The opacity over a particle's life, from 0 to 1.</summary>
    public Curve AlphaOverLife { get; init; } = [(0.6f, 1), (1, 0)];

    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    public bool Glows { get; init; }
}
