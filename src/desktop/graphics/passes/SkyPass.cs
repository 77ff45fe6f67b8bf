using Silk.NET.OpenGL;
using Texture = Tessar.Engine.Rendering.Texture;

namespace Tessar.Desktop.Drawing;

/// <summary>Fills whatever nothing else covered with sky, clouds and the far coast.</summary>
internal sealed class SkyPass(Gpu gpu)
{
    /// <summary>In a view shorter than this, in metres, the skyline grows to stand in for the city that is cut off.</summary>
    private const float ShortView = 200f;

    private readonly ShaderProgram skyShader = new(gpu.Gl, "sky.vert.glsl", "sky.frag.glsl", ("SKYLINE", 0));
    private readonly ShaderProgram skylineShader = new(gpu.Gl, "sky.vert.glsl", "sky.frag.glsl", ("SKYLINE", 1));
    private readonly Task<Texture> clouds = Task.Run(Clouds.Paint);
    private readonly Mesh skyline = Skyline.BuildCoast();
    private readonly Mesh plain = Skyline.BuildPlain();

    /// <summary>Any closed shape round the eye will do, since only directions count.</summary>
    private readonly Mesh dome = new(
        [
            .. new[] { Vec.Up, Vec.Down, Vec.Forward, Vec.Right, Vec.Back, Vec.Left }.Select(p => new Vertex
            {
                Position = p,
            }),
        ],
        [0, 2, 3, 0, 3, 4, 0, 4, 5, 0, 5, 2, 1, 3, 2, 1, 4, 3, 1, 5, 4, 1, 2, 5]
    );

    public void Draw(Camera camera)
    {
        (float sin, float cos) = MathF.SinCos(Atmosphere.SkyRotation * Maths.DegToRad);
        gpu.Gl.Disable(EnableCap.CullFace);
        gpu.Gl.Enable(EnableCap.DepthClamp);
        gpu.Bind(clouds.Result);
        skyShader.Use();
        skyShader.Set("cloudTurn", new Vector4(cos, sin, 0f, 0f));
        skyShader.Set("world", Matrix4x4.Identity);
        gpu.Meshes[dome].Draw(dome, 0, dome.Indices.Length);

        skylineShader.Use();
        skylineShader.Set("world", Matrix4x4.CreateScale(1f, Maths.Clamp(ShortView / camera.Far, 1f, 2.4f), 1f));
        if (camera.Far < ShortView && !Atmosphere.FogEnabled)
        {
            gpu.Meshes[plain].Draw(plain, 0, plain.Indices.Length);
        }
        gpu.Meshes[skyline].Draw(skyline, 0, skyline.Indices.Length);
        gpu.Gl.Disable(EnableCap.DepthClamp);
    }
}
