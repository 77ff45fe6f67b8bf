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
                shoot.Size(800, 450).Fixture(_ => { });
                for (int yaw = 0; yaw < 360; yaw += 90)
                {
                    shoot.Look(Vector3.Zero, Rot.Euler(-12f, yaw - 25f, 0f).Forward()).Snap();
                }
            }
        );
        gallery.Model("renderer/finishes", PlaceFinishes);
        gallery.Add("renderer/proving-ground", shoot => shoot.Fixture(ProvingGround.Build).Seconds(2.6f));
    }

    private static SceneObject PlaceFinishes(SceneBuilder scene)
    {
        SceneObject row = scene.Root("Finishes");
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
            row.AddChild(finishes[i].Name).At(i % 3 * 1.3f, 0f, i / 3 * 1.5f).Showing(ball, finishes[i]);
        }
        return row;
    }
}
