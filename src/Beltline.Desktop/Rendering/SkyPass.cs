using Silk.NET.OpenGL;

namespace Beltline.Desktop;

/// <summary>Paints the gradient above the horizon. Below it the picture has been cleared to the horizon's colour.</summary>
sealed class SkyPass : IDisposable
{
    /// <summary>The tangent of the angle over which the horizon's colour gives way to the zenith's.</summary>
    const float GradientRise = 0.3f;

    const string Vertex = """
        #version 330 core
        uniform vec2 band; // the height of the horizon and of the gradient, in clip space
        out float rise;

        void main()
        {
            float y = (gl_VertexID & 1) == 0 ? max(band.x, -1.0) : 1.0;
            gl_Position = vec4(gl_VertexID < 2 ? -1.0 : 1.0, y, 0.0, 1.0);
            rise = (y - band.x) / band.y;
        }
        """;

    const string Fragment = """
        #version 330 core
        uniform vec3 horizon;
        uniform vec3 zenith;
        in float rise;
        out vec4 result;

        void main()
        {
            float height = min(rise, 1.0);
            result = vec4(mix(horizon, zenith, height * (1.0 + height * (1.0 - height))), 1.0);
        }
        """;

    readonly GL gl;
    readonly ShaderProgram program;
    readonly int band, horizon, zenith;
    readonly uint noVertices;

    public SkyPass(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, Vertex, Fragment);
        (band, horizon, zenith) = (program.Uniform("band"), program.Uniform("horizon"), program.Uniform("zenith"));
        noVertices = gl.GenVertexArray();
    }

    /// <returns>The number of draw calls that it took.</returns>
    public int Draw(RenderPass pass)
    {
        var camera = pass.Camera;
        var heights = camera.orthographic
            ? new Vector2(-1, 2)
            : new Vector2(Skyline(pass), GradientRise) / camera.HalfViewAt(1).Y;
        if (heights.X >= 1)
            return 0;

        program.Use();
        gl.Uniform2(band, heights);
        gl.UniformRgb(horizon, camera.Lighting.Horizon);
        gl.UniformRgb(zenith, camera.Lighting.Zenith);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        return 1;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(noVertices);
        program.Dispose();
    }

    /// <summary>The tangent of the angle from the line of sight up to where the ground ends, or is lost in fog.</summary>
    static float Skyline(RenderPass pass)
    {
        var lighting = pass.Camera.Lighting;
        var dip = lighting.HasFog ? pass.Eye.Y / lighting.FogEnd : 0;
        return -(pass.Forward.Y + dip) / MathF.Max(pass.Up.Y, 1e-3f);
    }
}
