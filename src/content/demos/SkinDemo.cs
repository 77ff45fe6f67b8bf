/*
 * Builds a scene with nothing but a camera on a plain background and the SkinTest component, which
 * receives three skins made on the spot, each from four palette colours in the order used by
 * DemoStage.Skin.
 */
namespace Tessar.Content.Demos;

/// <summary>The scene that shows the immediate-mode skins.</summary>
public static class SkinDemo
{
    public const string Name = "SkinTest";

    public static void Build(SceneBuilder scene) =>
        scene
            .Root("Skins")
            .With(new Camera { Background = Palette.Denim })
            .Add(
                new SkinTest
                {
                    thisOrangeGUISkin = new GuiSkin(Palette.Leather, Palette.Rust, Palette.Cream, Palette.Orange),
                    thisMetalGUISkin = new GuiSkin(Palette.Gunmetal, Palette.Slate, Palette.Chrome, Palette.Sky),
                    thisRetroGUISkin = new GuiSkin(Palette.Ink, Palette.Forest, Palette.Lime, Palette.Magenta),
                }
            );
}
