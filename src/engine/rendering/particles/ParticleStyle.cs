namespace Tessar.Engine.Rendering;

/// <summary>How an emitter's particles start, move and look.</summary>
public sealed record ParticleStyle
{
    /// <summary>Gives the texture, a tint and the blending. Particles are unlit.</summary>
    public Material Material { get; init; } = new() { Blend = BlendMode.Alpha };

    /// <summary>How long a particle lives, in seconds.</summary>
    public FloatRange Lifetime { get; init; } = 1f;

    /// <summary>Starting speed, in metres per second.</summary>
    public FloatRange Speed { get; init; }

    /// <summary>Width, in metres.</summary>
    public FloatRange Size { get; init; } = 1f;

    /// <summary>Starting angle of the picture, in degrees.</summary>
    public FloatRange Angle { get; init; } = (0f, 360f);

    /// <summary>Turning speed of the picture, in degrees per second.</summary>
    public FloatRange Spin { get; init; }

    public EmitterShape Shape { get; init; }

    /// <summary>Radius of the shape, in metres.</summary>
    public float Radius { get; init; }

    /// <summary>The shape's axis, in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vec.Forward;

    /// <summary>How far a particle's way may stray, in degrees.</summary>
    public float Spread { get; init; }

    /// <summary>Downward pull, in metres per second squared; negative for things that rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Circling about the vertical through the emitter, in degrees per second.</summary>
    public float Swirl { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>For particles drawn out along their motion, the seconds of travel that one covers.</summary>
    public float Stretch { get; init; } = 0.04f;

    public Color Color { get; init; } = Color.White;

    /// <summary>When set, each particle's colour lies somewhere between the two.</summary>
    public Color? OtherColor { get; init; }

    /// <summary>Multiplies the size from birth (0) to death (1).</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>Multiplies the colour from birth (0) to death (1). Without one, particles fade out.</summary>
    public Gradient? ColorOverLife { get; init; }

    public int MaxParticles { get; init; } = 300;
}
