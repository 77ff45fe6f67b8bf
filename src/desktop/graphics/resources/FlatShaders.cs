namespace Tessar.Desktop.Drawing;

/// <summary>The unlit shader with and without a texture, for effects in the world or for the overlay.</summary>
internal sealed class FlatShaders(Gpu gpu, bool inWorld)
{
    private readonly ShaderProgram plain = Compile(gpu, inWorld, textured: false);
    private readonly ShaderProgram textured = Compile(gpu, inWorld, textured: true);

    public ShaderProgram Use(Texture? texture)
    {
        ShaderProgram program = texture is null ? plain : textured;
        program.Use();
        gpu.Bind(texture);
        return program;
    }

    private static ShaderProgram Compile(Gpu gpu, bool inWorld, bool textured) =>
        new(
            gpu.Gl,
            inWorld ? "effect.vert.glsl" : "overlay.vert.glsl",
            "flat.frag.glsl",
            ("IN_WORLD", inWorld ? 1 : 0),
            ("TEXTURED", textured ? 1 : 0)
        );
}
