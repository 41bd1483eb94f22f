/*
 * Compiles two sources and links them in the constructor, which throws with the driver's log if
 * either step fails. Callers look up uniform locations once linked, and call Use before setting
 * values, since those go to whichever program is current.
 */
using Silk.NET.OpenGL;

namespace Beltline.Desktop;

/// <summary>A linked pair of vertex and fragment shaders.</summary>
public sealed class ShaderProgram : IDisposable
{
    readonly GL gl;
    readonly uint handle;

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader program does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>
    /// OpenGL answers -1 for a name that is not an active uniform, and silently ignores values set
    /// at -1, so a misspelt name raises no error.
    /// </summary>
    public int Uniform(string name) => gl.GetUniformLocation(handle, name);

    /// <summary>Sets a matrix of the program in use, to be applied as <c>matrix * vector</c>.</summary>
    public void Set(int uniform, Matrix4x4 matrix) => gl.UniformMatrix4(uniform, 1, false, in matrix.M11);

    public void Dispose() => gl.DeleteProgram(handle);

    void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {type} does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // While attached, the shader is only marked for deletion; OpenGL frees it when Dispose
        // deletes the program.
        gl.DeleteShader(shader);
    }
}
