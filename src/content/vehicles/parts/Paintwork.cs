namespace Tessar.Content.Vehicles;

/// <summary>The three materials that every vehicle's mesh is drawn with, and the slots they fill.</summary>
public static class Paintwork
{
    /// <summary>Everything that keeps the colour it was modelled in.</summary>
    public const int TrimSlot = 0;

    /// <summary>Modelled white, and coloured by the vehicle's paint.</summary>
    public const int PaintSlot = 1;

    public const int GlassSlot = 2;
    public const int SlotCount = 3;

    /// <summary>How far away a road vehicle is still drawn, in metres.</summary>
    public const float DrawDistance = 140f;

    public static readonly Color TailLampRed = Color.Hex(0xB81A22);
    public static readonly Color BrakeLampRed = Color.Hex(0xFF5A44);

    public static readonly Material Glass = Materials.SeeThrough(
        "VehicleGlass",
        Color.White.WithAlpha(0.6f),
        gloss: 0.9f
    );

    private static readonly Dictionary<Color, Material> Paints = [];

    /// <summary>A paint. The rules know it by its name, and its inside shows through the windows.</summary>
    public static Material Of(Color color) =>
        Paints.TryGetValue(color, out var paint)
            ? paint
            : Paints[color] = new Material
            {
                Name = $"Body {color.Packed:X8}",
                Tint = color,
                DoubleSided = true,
            };

    /// <summary>Shows a vehicle's mesh in a paint.</summary>
    public static SceneObject Painted(this SceneObject target, Mesh mesh, Color paint) =>
        target.Showing(mesh, [.. new[] { Materials.Matte, Of(paint), Glass }.Take(mesh.Ranges.Length)]);

    /// <summary>Stops drawing an object's model beyond a distance, in metres.</summary>
    public static SceneObject SeenWithin(this SceneObject target, float distance)
    {
        target.Require<Renderer>().DrawDistance = distance;
        return target;
    }

    public static MeshBuilder Body(this MeshBuilder model, float light = 1f) =>
        model.Slot(PaintSlot).Paint(Color.White.Shaded(light), Surface.Gloss);

    public static MeshBuilder Trim(this MeshBuilder model, Color color, Surface surface = Surface.Plain) =>
        model.Slot(TrimSlot).Paint(color, surface);

    public static MeshBuilder Metal(this MeshBuilder model, Color color) => model.Trim(color, Surface.Metal);

    public static MeshBuilder Lit(this MeshBuilder model, Color color) => model.Trim(color, Surface.Glow);

    public static MeshBuilder Glazed(this MeshBuilder model) =>
        model.Slot(GlassSlot).Paint(Palette.Glass, Surface.Gloss);
}
