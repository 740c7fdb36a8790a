using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Downwash.Desktop;

/// <summary>
/// A program built from one embedded .glsl file, which is compiled twice: with VERTEX defined, and with FRAGMENT. The
/// setters act on the program in use, and ignore a uniform that the compiler has dropped.
/// </summary>
public sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly Dictionary<string, int> locations = [];

    /// <param name="file">The file's name without its folder, such as "canvas.glsl".</param>
    /// <param name="defines">Each is what follows a #define: "SHADOWS" or "MAX_LIGHTS 8".</param>
    public ShaderProgram(GL gl, string file, params string[] defines)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, new ShaderSource(file, ["VERTEX", .. defines]));
        Attach(ShaderType.FragmentShader, new ShaderSource(file, ["FRAGMENT", .. defines]));
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{file} does not link:\n{gl.GetProgramInfoLog(Handle)}");
    }

    public uint Handle { get; }

    public void Use() => gl.UseProgram(Handle);

    public void Set(string uniform, int value) => gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, float value) => gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector2 value) => gl.Uniform2(Locate(uniform), value);

    public void Set(string uniform, Vector3 value) => gl.Uniform3(Locate(uniform), value);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(Locate(uniform), value);

    public void Set(string uniform, ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(Locate(uniform), MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>The shader sees the transpose, so it writes <c>matrix * vector</c>.</summary>
    public void Set(string uniform, in Matrix4x4 value) => Set(uniform, new ReadOnlySpan<Matrix4x4>(in value));

    public void Set(string uniform, ReadOnlySpan<Matrix4x4> values) =>
        gl.UniformMatrix4(Locate(uniform), transpose: false, MemoryMarshal.Cast<Matrix4x4, float>(values));

    public void Dispose() => gl.DeleteProgram(Handle);

    private int Locate(string uniform)
    {
        if (!locations.TryGetValue(uniform, out int location))
            locations[uniform] = location = gl.GetUniformLocation(Handle, uniform);
        return location;
    }

    private void Attach(ShaderType stage, ShaderSource source)
    {
        uint shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source.Text);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{stage} of {source} has errors:\n{gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(Handle, shader);
        gl.DeleteShader(shader);
    }
}
