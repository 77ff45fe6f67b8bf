/*
 * Builds the floor that Shoot.Studio puts under its subjects. Place sets the sun, then adds one
 * large square with a matching collider to the scene. The material and the mesh are static, so
 * they are made once and shared by the scenes that follow.
 */
namespace Tessar.Tools;

/// <summary>A chequered floor of one-metre squares to show things on, with the sun on their front.</summary>
public static class StudioFloor
{
    private const float Reach = 700f;

    private static readonly Material Tiles = new()
    {
        Name = "Studio tiles",
        Texture = PaintTiles(),
        Tint = Color.Hex(0xA9A8A4),
    };

    private static readonly Mesh Square = new(
        [Corner(-Reach, -Reach), Corner(-Reach, Reach), Corner(Reach, Reach), Corner(Reach, -Reach)],
        [0, 1, 2, 0, 2, 3]
    );

    public static SceneObject Place(SceneBuilder scene)
    {
        Atmosphere.SunDirection = new Vector3(0.62f, 0.6f, 0.5f).Normalized();
        // The box is 2 high and centred 1 below the origin, so its top is level with the visible
        // square at height 0.
        return scene
            .Root("Studio floor")
            .OnLayer(Layer.Terrain)
            .With(
                new MeshRenderer
                {
                    Mesh = Square,
                    Material = Tiles,
                    IsStatic = true,
                    CastsShadows = false,
                }
            )
            .With(new BoxCollider { Center = Vec.Down, Size = new Vector3(2f * Reach, 2f, 2f * Reach) });
    }

    /// <summary>
    /// Halving the position makes one repeat of the texture span two metres. With two squares to a
    /// side, each square is one metre wide.
    /// </summary>
    private static Vertex Corner(float x, float z) =>
        new(new Vector3(x, 0f, z), Vec.Up, new Vector2(x, z) / 2f, Color.White);

    private static Texture PaintTiles()
    {
        const int Size = 256;
        var texture = new Texture(Size, Size) { Repeats = true };
        for (int i = 0; i < Size * Size; i++)
        {
            // Light where both halves agree: pixel 0 is in the first half both ways and is light,
            // while pixel 128 is in the second half across only and is dark.
            bool isLight = i % Size < Size / 2 == i / Size < Size / 2;
            texture.Pixels[i] = (Color.White * (isLight ? 1f : 0.93f)).Packed;
        }
        return texture;
    }
}
