/*
 * Shows the renderer's work with little else in view: an empty sky, a set of balls in different
 * materials, the hero in several kinds of light, and the proving ground. AddTo registers short
 * scripts inline and longer ones as methods. PlaceFinishes differs from the scripts in that it
 * only builds a model and returns it, leaving the pictures to the gallery.
 */
namespace Tessar.Tools;

/// <summary>The sky, the light and the shadows on plain shapes.</summary>
public sealed class RendererPage : IGalleryPage
{
    public void AddTo(Gallery gallery)
    {
        gallery.Add(
            "renderer/sky",
            shoot =>
            {
                // The fixture places nothing, so only the surroundings are drawn.
                shoot.Size(800, 450).Fixture(_ => { });
                for (int yaw = 0; yaw < 360; yaw += 90)
                {
                    // Looks in four directions a quarter turn apart, at yaws of -25, 65, 155 and
                    // 245 degrees.
                    shoot.Look(Vector3.Zero, Rot.Euler(-12f, yaw - 25f, 0f).Forward()).Snap();
                }
            }
        );
        gallery.Model("renderer/finishes", PlaceFinishes);
        gallery.Add("renderer/shadows-at-mid", ShadowsAtMid);
        gallery.Add("renderer/proving-ground", shoot => shoot.Fixture(ProvingGround.Build).Seconds(2.6f));
    }

    /// <summary>The hero in the sun, in the shade and beside a parked car, as a machine without a graphics card shows him.</summary>
    private static void ShadowsAtMid(Shoot shoot)
    {
        (shoot.Quality, shoot.Columns) = (Graphics.Mid, 2);
        // The quality is set before the city opens, and the same playthrough then serves all four
        // places.
        Playthrough play = shoot.Size(960, 540).Open(options => Playthrough.InCity(options: options));
        foreach (
            Place place in (Place[])
                [
                    Landmarks.HeroSpawn,
                    new(new(160f, 0f, -80f)),
                    Landmarks.ParkingSpots[0].Moved(3f, 0f, -4f),
                    Landmarks.Beach,
                ]
        )
        {
            play.Teleport(place).Seconds(1.5f);
            shoot.Snap();
        }
    }

    private static SceneObject PlaceFinishes(SceneBuilder scene)
    {
        SceneObject row = scene.Root("Finishes");
        // The centre height equals the radius, so the ball rests on the floor. One mesh is shared
        // by every finish.
        Mesh ball = new MeshBuilder("Ball").Sphere(new(0f, 0.5f, 0f), 0.5f, sides: 32).Build();
        Material[] finishes =
        [
            Materials.Matte,
            Materials.Tinted("Skin", Palette.SkinTan, gloss: 0.2f),
            Materials.Tinted("Paint", Palette.Red, gloss: 0.6f),
            Materials.Tinted("Glass", Palette.Glass, gloss: 1f),
            Materials.ClearGlass,
            Materials.Glowing("Glow", Palette.Flame),
        ];
        for (int i = 0; i < finishes.Length; i++)
        {
            // Lays the balls out three to a row. The division is between integers and so gives the
            // row number: ball 4 is in column 1 of row 1, at X 1.3 and Z 1.5.
            row.AddChild(finishes[i].Name).At(i % 3 * 1.3f, 0f, i / 3 * 1.5f).Showing(ball, finishes[i]);
        }
        return row;
    }
}
