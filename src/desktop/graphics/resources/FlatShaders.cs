namespace Tessar.Desktop.Drawing;

/// <summary>The unlit shader with and without a texture.</summary>
internal sealed class FlatShaders(Gpu gpu, string vertexFile)
{
    private readonly ShaderProgram plain = new(gpu.Gl, vertexFile, "flat.frag.glsl", ("TEXTURED", 0));
    private readonly ShaderProgram textured = new(gpu.Gl, vertexFile, "flat.frag.glsl", ("TEXTURED", 1));

    public ShaderProgram Use(Texture? texture)
    {
        ShaderProgram program = texture is null ? plain : textured;
        program.Use();
        gpu.Bind(texture);
        return program;
    }
}
