/*
 * Owns the shader program and vertex stream for effects, and draws a list with the pass's view
 * projection and fog ramp. The constructor sets up both and the vertex layout, Draw reuses them
 * for each list, and Dispose releases them.
 */
using Silk.NET.OpenGL;

namespace Beltline.Desktop;

/// <summary>Draws effect lists, as a rule each in one call.</summary>
sealed class EffectPass : IDisposable
{
    readonly GL gl;
    readonly ShaderProgram program;
    readonly QuadStream stream;
    readonly int viewProjection, fogRamp;

    public EffectPass(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, EffectShader.Vertex, EffectShader.Fragment);
        (viewProjection, fogRamp) = (program.Uniform(nameof(viewProjection)), program.Uniform(nameof(fogRamp)));
        stream = new QuadStream(gl);
        // Four attributes from location 0, of 3, 2, 3 and 4 floats, make 12 floats a vertex. The
        // list's vertices and the shader's inputs must keep this order.
        gl.DescribeFloats(firstLocation: 0, perInstance: false, 3, 2, 3, 4);
    }

    /// <returns>The number of draw calls that it took.</returns>
    public int Draw(EffectList list, RenderPass pass)
    {
        if (list.Vertices.IsEmpty)
            return 0;

        // Uniform2 writes to the program in use, so this must come first.
        program.Use();
        program.Set(viewProjection, pass.ViewProjection);
        gl.Uniform2(fogRamp, pass.Camera.Lighting.FogRamp);
        return stream.Draw(list.Vertices);
    }

    public void Dispose()
    {
        stream.Dispose();
        program.Dispose();
    }
}
