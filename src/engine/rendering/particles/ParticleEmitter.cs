/*
 * Keeps a list of living particles and draws each as a quad. A late update first moves them and
 * drops the dead, then streams new ones at the rate a subclass gives through RateAfter; Emit adds
 * a batch on request, and both ways go through Spawn. Positions and livingBounds share one space,
 * either the world or, when CarriesParticles is true, offsets from the emitter, and Origin
 * converts between them. Spawn and Move keep livingBounds in step with the list, because Bounds
 * and FindFloor rely on it.
 */
using System.Runtime.InteropServices;

namespace Tessar.Engine.Rendering;

/// <summary>Starts, moves and draws particles; its kinds decide when they start.</summary>
public abstract class ParticleEmitter : Drawable
{
    /// <summary>The share of a particle's size over which it fades into the ground.</summary>
    private const float Softness = 0.2f;

    private static readonly Rect WholeTexture = new(0f, 0f, 1f, 1f);

    public ParticleStyle Style = new();

    private readonly List<Particle> particles = [];
    private Bounds livingBounds;
    private Vector3? lastPosition;
    /// <summary>
    /// The fraction of a particle left over from streaming, carried to the next frame: 0.7 owed
    /// plus 0.6 starts one particle now and leaves 0.3.
    /// </summary>
    private float owed;

    public int ParticleCount => particles.Count;

    public override Bounds Bounds =>
        particles.Count == 0
            ? new Bounds(Transform.Position, Vector3.Zero)
            : new Bounds(livingBounds.Center + Origin, livingBounds.Size);

    /// <summary>Whether living particles move along with the emitter.</summary>
    private protected virtual bool CarriesParticles => false;

    /// <summary>Stretches the shape that particles start in.</summary>
    private protected virtual Vector3 ShapeScale => Vector3.One;

    private Vector3 Origin => CarriesParticles ? Transform.Position : Vector3.Zero;

    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Spawn(Transform.Position);
        }
    }

    public void Clear() => particles.Clear();

    internal override void Describe(DrawList list)
    {
        Vector3 origin = Origin;
        Quaternion plane = Style.Facing == ParticleFacing.Ground ? Rot.Euler(90f, 0f, 0f) : list.EyeRotation;
        (Vector3 right, Vector3 up) = (plane.Right(), plane.Up());
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            float life = particle.Age / particle.Lifetime;
            float half = SizeOf(particle) / 2f;
            Color fade = Style.ColorOverLife?.Evaluate(life) ?? Color.White.WithAlpha(1f - life * life);
            uint color = (particle.Color * fade).Packed;
            Vector3 center = origin + particle.Position;
            if (Style.Facing == ParticleFacing.Motion)
            {
                Vector3 way = particle.Velocity.Normalized();
                // The quad's centre moves back by this much and its half-length grows by as much,
                // so the front stays half a size ahead of the particle while the back trails. At
                // 10 m/s, a Stretch of 0.1 makes the streak 1 m longer. The age caps it, so that a
                // young particle's streak does not reach back past its start.
                Vector3 tail = particle.Velocity * (MathF.Min(Style.Stretch, particle.Age) / 2f);
                Vector3 across = Vector3.Cross(way, list.ToEye(center)).Normalized();
                list.AddQuad(center - tail, tail + way * half, across * half, WholeTexture, color);
                continue;
            }
            (float sin, float cos) = MathF.SinCos(particle.Angle * Maths.DegToRad);
            list.AddQuad(center, (right * cos + up * sin) * half, (up * cos - right * sin) * half, WholeTexture, color);
        }
        list.EndEffect(Style.Material, Style.Material.Texture, Bounds.Center, Order, FindFloor());
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Clear();
        lastPosition = null;
    }

    protected internal override void OnLateUpdate()
    {
        Move(Clock.Delta);
        Stream(RateAfter(Clock.Delta) * Clock.Delta);
    }

    /// <summary>Lets some seconds pass, and gives the particles a second that it streams now.</summary>
    private protected abstract float RateAfter(float seconds);

    /// <summary>Spreads new particles along the way moved since the last frame, so that a fast emitter leaves no gaps.</summary>
    private void Stream(float amount)
    {
        if (amount <= 0f)
        {
            // Forgets the place, so that a stream which resumes elsewhere does not fill the way
            // between.
            lastPosition = null;
            return;
        }
        Vector3 position = Transform.Position;
        Vector3 from = CarriesParticles ? position : lastPosition ?? position;
        owed += amount;
        int count = (int)owed;
        owed -= count;
        for (int i = 1; i <= count; i++)
        {
            // Four particles land at a quarter, a half, three quarters and the end of the way; the
            // start is left out, as the last frame ended there.
            Spawn(Vec.Lerp(from, position, (float)i / count));
        }
        lastPosition = position;
    }

    private void Spawn(Vector3 at)
    {
        // At the limit new particles are dropped, not delayed: Stream has already taken them off
        // what it owes.
        if (particles.Count >= Style.MaxParticles)
        {
            return;
        }
        (Vector3 offset, Vector3 way) = DrawStart();
        var particle = new Particle
        {
            Position = at - Origin + Transform.Rotation * (offset * Style.Radius * ShapeScale),
            Velocity = Transform.Rotation * way * Style.Speed.Draw(),
            Color = Style.OtherColor is { } other ? Color.Lerp(Style.Color, other, Rng.Value) : Style.Color,
            Lifetime = MathF.Max(Style.Lifetime.Draw(), 0.001f),
            Size = Style.Size.Draw(),
            Angle = Style.Angle.Draw(),
            Spin = Style.Spin.Draw(),
        };
        // The first particle replaces the box, which may still enclose places where earlier ones
        // died.
        livingBounds = particles.Count == 0 ? BoundsOf(particle) : livingBounds.Including(BoundsOf(particle));
        particles.Add(particle);
    }

    private (Vector3 Offset, Vector3 Way) DrawStart()
    {
        Vector3 inBall = Rng.InsideSphere;
        Vector3 axis = Style.Direction.Normalized();
        // A unit vector square to the axis. The disc scales it by a square root to cover its area
        // evenly: a draw of 0.25 gives half the radius, within which lies a quarter of the area.
        Vector3 across = Vec.ProjectOnPlane(inBall, axis).Normalized();
        (Vector3 offset, Vector3 way) = Style.Shape switch
        {
            EmitterShape.Cone => (inBall, axis),
            EmitterShape.Disc => (across * MathF.Sqrt(Rng.Value), axis),
            EmitterShape.Ring => (across, across),
            _ => (inBall, inBall.Normalized()),
        };
        if (Style.Spread > 0f)
        {
            Vector3 pivot = Vector3.Cross(way, Rng.OnSphere).Normalized();
            way = Rot.AngleAxis(Style.Spread * MathF.Sqrt(Rng.Value), pivot) * way;
        }
        return (offset, way);
    }

    private void Move(float seconds)
    {
        if (particles.Count == 0)
        {
            return;
        }
        // Exponential decay loses the same speed at any frame rate: with a Drag of 2, one step of
        // 0.5 s and two of 0.25 s both keep about 0.37.
        float kept = MathF.Exp(-Style.Drag * seconds);
        Quaternion swirl = Rot.AngleAxis(Style.Swirl * seconds, Vec.Up);
        Vector3 center = Transform.Position - Origin;
        Span<Particle> all = CollectionsMarshal.AsSpan(particles);
        int living = 0;
        foreach (ref Particle particle in all)
        {
            // A particle younger than one frame is spared, so that the shortest flash is still seen.
            bool isNew = particle.Age == 0f;
            particle.Age += isNew ? MathF.Min(seconds, particle.Lifetime / 2f) : seconds;
            if (particle.Age >= particle.Lifetime)
            {
                continue;
            }
            particle.Velocity = (particle.Velocity + Vec.Down * (Style.Gravity * seconds)) * kept;
            particle.Position = center + swirl * (particle.Position - center) + particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            livingBounds = living == 0 ? BoundsOf(particle) : livingBounds.Including(BoundsOf(particle));
            // Packs the survivors to the front. The write place never passes the particle being
            // read, so no unread one is overwritten, and SetCount then cuts off the rest.
            all[living++] = particle;
        }
        CollectionsMarshal.SetCount(particles, living);
    }

    /// <summary>The fixed ground under the emitter, if upright particles reach down to it.</summary>
    private SoftFloor? FindFloor()
    {
        if (Style.Facing != ParticleFacing.Camera || particles.Count == 0)
        {
            return null;
        }
        float depth = Style.Size.Max * Softness;
        Vector3 from = Transform.Position + Vec.Up * 0.3f;
        // Reaches just below the lowest particle, since ground further down has nothing to fade.
        // The ray starts a little above the emitter so that it can hit ground at the emitter's own
        // height.
        float reach = from.Y - Bounds.Min.Y + depth;
        return
            reach > 0f
            && Physics.Raycast(from, Vec.Down, out CastHit hit, reach, hitTriggers: false)
            && hit.Body is null
            ? new SoftFloor(hit.Point.Y, depth)
            : null;
    }

    private float SizeOf(in Particle particle) =>
        particle.Size * (Style.SizeOverLife?.Evaluate(particle.Age / particle.Lifetime) ?? 1f);

    /// <summary>
    /// One and a half sizes cover a square turned to any angle, as its diagonal is about 1.41
    /// sides. A streak trails to one side only, but the box is centred on the particle, so the
    /// stretch counts twice.
    /// </summary>
    private Bounds BoundsOf(in Particle particle) =>
        new(
            particle.Position,
            new Vector3(SizeOf(particle) * 1.5f) + Vector3.Abs(particle.Velocity) * Style.Stretch * 2f
        );
}
