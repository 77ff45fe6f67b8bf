/*
 * Builds an OpenGL program from two embedded shader files and sets its uniforms. The constructor
 * turns the defines into a header, Attach compiles each stage from that header and the text that
 * Read expands, and the linked program gets its sampler units. Uniform calls act on the program in
 * use, so Use must come before Set. Floats and vectors pass through IsNew, which holds back
 * repeated values, while matrices are sent at each call.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Tessar.Desktop.Drawing;

/// <summary>A linked pair of the embedded shader files, compiled with some defines.</summary>
internal sealed unsafe partial class ShaderProgram
{
    /// <summary>
    /// The samplers are tied to these units once, in the constructor, so textures must be bound to
    /// the same numbers.
    /// </summary>
    public const int PictureUnit = 0;
    public const int StaticShadowUnit = 1;
    public const int LiveShadowUnit = 2;

    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];
    /// <summary>
    /// A program keeps its uniforms while another is in use, so these stay true across Use. Setting
    /// a float or vector uniform by another path would make them stale.
    /// </summary>
    private readonly Dictionary<int, Vector4> lastValues = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params (string Name, int Value)[] defines)
    {
        this.gl = gl;
        // The version line must precede the defines. The pair SKINNED and 1 becomes "#define
        // SKINNED 1".
        string header = "#version 330 core\n" + string.Concat(defines.Select(d => $"#define {d.Name} {d.Value}\n"));
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile, header);
        Attach(ShaderType.FragmentShader, fragmentFile, header);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"{fragmentFile} does not link: {gl.GetProgramInfoLog(handle)}");
        }

        Use();
        gl.Uniform1(Location("picture"), PictureUnit);
        gl.Uniform1(Location("staticShadows"), StaticShadowUnit);
        gl.Uniform1(Location("liveShadows"), LiveShadowUnit);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value)
    {
        // The float is spread over four components so that it can share the vectors' table.
        if (IsNew(name, new Vector4(value), out int location))
        {
            gl.Uniform1(location, value);
        }
    }

    public void Set(string name, Vector4 value)
    {
        if (IsNew(name, value, out int location))
        {
            gl.Uniform4(location, value.X, value.Y, value.Z, value.W);
        }
    }

    public void Set(string name, params ReadOnlySpan<Matrix4x4> matrices)
    {
        fixed (Matrix4x4* first = matrices)
        {
            // Matrix4x4 lies in memory row by row and is not transposed here, so GLSL reads its
            // rows as columns and multiplies with the vector on the right.
            gl.UniformMatrix4(Location(name), (uint)matrices.Length, false, (float*)first);
        }
    }

    private static string Read(string file)
    {
        using Stream stream =
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"There is no shader file {file}.");
        // Included files may include others in turn, so a cycle among them would recurse without
        // end.
        return IncludeLine().Replace(new StreamReader(stream).ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex IncludeLine();

    /// <summary>Setting a uniform makes the driver look its state over, even when the value is the same.</summary>
    private bool IsNew(string name, Vector4 value, out int location)
    {
        location = Location(name);
        bool isNew = !lastValues.TryGetValue(location, out Vector4 last) || last != value;
        lastValues[location] = value;
        return isNew;
    }

    private int Location(string name)
    {
        if (!locations.TryGetValue(name, out int location))
        {
            // A uniform that this variant does not use gets -1, which is cached too; OpenGL
            // ignores writes to that location.
            locations[name] = location = gl.GetUniformLocation(handle, name);
        }
        return location;
    }

    private void Attach(ShaderType stage, string file, string header)
    {
        uint shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, header + Read(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"{file} does not compile with\n{header}{gl.GetShaderInfoLog(shader)}");
        }
        gl.AttachShader(handle, shader);
        // An attached shader is only marked for deletion and lives on as long as the program needs
        // it.
        gl.DeleteShader(shader);
    }
}
