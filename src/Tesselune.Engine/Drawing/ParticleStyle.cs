namespace Tesselune.Engine;

/// <summary>How a <see cref="ParticleSystem"/> emits and moves its particles. Lengths are in its node's units.</summary>
public sealed record ParticleStyle(string Sprite)
{
    /// <summary>Particles emitted at once when a play begins.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;
    public float Delay { get; init; }

    /// <summary>The box around the node that particles are born in.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Particles are born this far out along their direction; with a negative speed they fly inwards.</summary>
    public float Radius { get; init; }

    /// <summary>Degrees anticlockwise from the right, and the width of the fan around that.</summary>
    public (float Angle, float Spread) Direction { get; init; } = (90, 360);

    public (float Min, float Max) Speed { get; init; }
    public (float Min, float Max) Life { get; init; } = (0.6f, 0.9f);

    /// <summary>The height of a particle at birth.</summary>
    public (float Min, float Max) Size { get; init; } = (32, 48);

    /// <summary>The share of its size that a particle has at its end.</summary>
    public float EndSize { get; init; } = 1;

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn, in degrees a second either way. Particles that spin also start at any angle.</summary>
    public float Spin { get; init; }

    /// <summary>The shares of its life over which a particle fades in and out.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.4f);

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
}
