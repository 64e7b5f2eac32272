/*
 * Compiles and links a vertex and a fragment shader, then sets uniforms by name. The constructor
 * throws with the driver's log if a shader does not compile or the pair does not link. Call Use
 * before Set: the uniform calls write to whichever program is current, while Locate looks names up
 * in this one.
 */
using Silk.NET.OpenGL;

namespace Duvo.Desktop.Graphics;

/// <summary>A linked pair of GLSL 330 shaders. Values are set on the program in use.</summary>
public sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint program;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(Gpu gpu, string vertex, string fragment)
    {
        gl = gpu.Gl;
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertex);
        Attach(ShaderType.FragmentShader, fragment);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException(gl.GetProgramInfoLog(program));
        }
    }

    public ShaderProgram Use()
    {
        gl.UseProgram(program);
        return this;
    }

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    public void Set(string name, Color value) => gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    /// <summary>Untransposed, a row-vector matrix of System.Numerics is the column-vector matrix that GLSL expects.</summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
        }
    }

    /// <summary>
    /// The driver is asked once for each name. A name that the linked program does not use gives
    /// -1, which is kept too; OpenGL ignores values sent there, without an error.
    /// </summary>
    private int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(program, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException(gl.GetShaderInfoLog(shader));
        }

        gl.AttachShader(program, shader);
        // An attached shader is only marked for deletion here, and lives on while the program
        // holds it.
        gl.DeleteShader(shader);
    }
}
