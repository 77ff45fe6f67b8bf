namespace Tessar.Content.Weapons;

/// <summary>
/// Draws a weapon in side view, in centimetres: z runs towards the muzzle, y up, and the fist is at the origin.
/// </summary>
public sealed class Gunsmith
{
    private const float Centimetre = 0.01f;
    private const float Bevel = 0.35f;

    private readonly MeshBuilder model;

    private Gunsmith(string name) => model = new MeshBuilder(name);

    public static Mesh Make(string name, Action<Gunsmith> draw)
    {
        var smith = new Gunsmith(name);
        using (smith.model.At(Vector3.Zero, scale: Centimetre))
        {
            draw(smith);
        }

        return smith.model.Build();
    }

    public Gunsmith Metal(Color color) => Paint(color, Surface.Gloss);

    public Gunsmith Polished(Color color) => Paint(color, Surface.Metal);

    public Gunsmith Matte(Color color) => Paint(color, Surface.Plain);

    public Gunsmith Glow(Color color) => Paint(color, Surface.Glow);

    /// <summary>A plate with an outline of z, y, z, y...</summary>
    public Gunsmith Slab(float width, params ReadOnlySpan<float> outline) => Slab(width, Outlines.Of(outline));

    public Gunsmith Slab(float width, Vector2[] outline)
    {
        model.ExtrudeSide(outline, -width / 2f, width / 2f, MathF.Min(Bevel, width / 3f));
        return this;
    }

    public Gunsmith Bar(float fromZ, float toZ, float fromY, float toY, float width, float x = 0f)
    {
        var size = new Vector3(width, toY - fromY, toZ - fromZ);
        float bevel = MathF.Min(Bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 3f);
        model.Box(new Vector3(x, (fromY + toY) / 2f, (fromZ + toZ) / 2f), size, bevel);
        return this;
    }

    public Gunsmith Tube(float fromZ, float toZ, float y, float radius, float? endRadius = null, float x = 0f)
    {
        model.Cylinder(new Vector3(x, y, fromZ), new Vector3(x, y, toZ), radius, endRadius, sides: 10);
        return this;
    }

    /// <summary>A tube with a dark bore at its end.</summary>
    public Gunsmith Barrel(float fromZ, float toZ, float y, float radius, float x = 0f)
    {
        Tube(fromZ, toZ, y, radius, x: x);
        return Matte(Color.Black).Tube(toZ, toZ + 0.1f, y, radius * 0.65f, x: x);
    }

    /// <summary>A bent rod through z, y, z, y...</summary>
    public Gunsmith Rod(float radius, params ReadOnlySpan<float> path)
    {
        model.Tube(Outlines.Of(path).AtX(0f), radius, sides: 6);
        return this;
    }

    public Gunsmith Ball(float z, float y, float radius)
    {
        model.Sphere(new Vector3(0f, y, z), radius, sides: 10);
        return this;
    }

    /// <summary>A drum whose axis runs across the weapon.</summary>
    public Gunsmith Drum(float z, float y, float radius, float width)
    {
        model.Cylinder(new Vector3(-width / 2f, y, z), new Vector3(width / 2f, y, z), radius, sides: 14);
        return this;
    }

    /// <summary>Rings round a barrel, evenly spaced.</summary>
    public Gunsmith Rings(int count, float fromZ, float toZ, float y, float radius, float thickness = 1f)
    {
        for (int i = 0; i < count; i++)
        {
            float z = Maths.Lerp(fromZ, toZ, i / (count - 1f));
            Tube(z, z + thickness, y, radius);
        }

        return this;
    }

    /// <summary>Upright ribs or slots along a body, evenly spaced.</summary>
    public Gunsmith Ribs(int count, float fromZ, float toZ, float fromY, float toY, float width)
    {
        for (int i = 0; i < count; i++)
        {
            float z = Maths.Lerp(fromZ, toZ, i / (count - 1f));
            Bar(z, z + 0.9f, fromY, toY, width);
        }

        return this;
    }

    /// <summary>Parallel tubes round an axis at a height.</summary>
    public Gunsmith Cluster(int count, float fromZ, float toZ, float y, float spread, float radius)
    {
        for (int i = 0; i < count; i++)
        {
            var offset = Outlines.Heading(45f + 360f * i / count) * spread;
            Tube(fromZ, toZ, y + offset.Y, radius, x: offset.X);
        }

        return this;
    }

    /// <summary>The grip in the fist, with its trigger and guard.</summary>
    public Gunsmith Grip(Color color) =>
        Matte(color)
            .Slab(3.2f, -1.5f, 4.5f, 3f, 4.5f, 1f, -6.5f, -4f, -6f)
            .Metal(Palette.Ink)
            .Rod(0.35f, 2.2f, 0.8f, 6.2f, 0.8f, 7.2f, 2f, 7.2f, 4.5f)
            .Rod(0.3f, 4.6f, 1.8f, 4f, 3f, 4.2f, 4.5f);

    /// <summary>A solid shoulder stock with a rubber pad.</summary>
    public Gunsmith Stock(Color color) =>
        Matte(color)
            .Slab(3.8f, -5f, 9f, -5f, 4.5f, -12f, 3f, -25f, -3f, -25f, 8f, -11f, 8f)
            .Matte(Palette.Rubber)
            .Bar(-26.5f, -25f, -3.3f, 8.3f, 4.2f);

    /// <summary>A blade of a foresight.</summary>
    public Gunsmith Sight(float z, float fromY, float toY) =>
        Metal(Palette.Ink).Slab(0.9f, z - 1.5f, fromY, z + 1f, fromY, z + 0.5f, toY, z - 0.3f, toY);

    private Gunsmith Paint(Color color, Surface surface)
    {
        model.Paint(color, surface);
        return this;
    }
}
