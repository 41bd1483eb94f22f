/*
 * Draws a fixed scene with its own shaders and meshes, for WindowBench to time in turn with the
 * game's frames. The constructor uploads the ball and the ground once; Draw then sets the state it
 * relies on and issues two instanced calls through one shader program. Dispose frees the GL
 * objects, so it must run while the window's context still exists.
 */
using Beltline.Desktop;
using Silk.NET.OpenGL;

namespace Beltline.Playtest;

/// <summary>
/// The yardstick for the game's frames: 100,000 flat-shaded instanced triangles over a ground plane and nothing else. They are a
/// thousand balls of an enemy's size, spread over the lane and seen from behind the base. It draws by itself, so that no change
/// to the game's renderer moves the yardstick.
/// </summary>
sealed class ReferenceFrame : IDisposable
{
    const int Triangles = 100_000;

    /// <summary>
    /// Balls stand in rows of 14. With spacing 2, instance 15 is in column 1 of row 1, at x = (1 -
    /// 6.5) * 2 = -11, y = 1.4 and z = (0.7 + 2.5) * 2 = 6.4. The light direction has length 1, so
    /// for unit normals the brightness runs from 0.2 to 1.
    /// </summary>
    const string Vertex = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 ownColor;
        uniform mat4 viewProjection;
        uniform float spacing;
        flat out vec4 color;

        void main()
        {
            vec3 place = vec3(float(gl_InstanceID % 14) - 6.5, 0.7, float(gl_InstanceID / 14) * 0.7 + 2.5) * spacing;
            gl_Position = viewProjection * vec4(position + place, 1.0);
            color = vec4(ownColor.rgb * (0.6 + 0.4 * dot(normal, vec3(0.36, 0.8, -0.48))), 1.0);
        }
        """;

    const string Fragment = """
        #version 330 core
        flat in vec4 color;
        out vec4 result;

        void main() { result = color; }
        """;

    static readonly Mesh Ball = MeshBuilder.Build("Ball", m => m.Sphere(Color.Hex(0xE2574C), 1, sides: 10, rings: 6));
    static readonly Mesh Ground = MeshBuilder.Build("Ground", m => m.Tile(Color.Hex(0x6FBF5A), 1000, 1000));

    readonly GL gl;
    readonly ShaderProgram program;
    readonly uint ball, ground;
    readonly List<uint> buffers = [];

    public ReferenceFrame(GL gl)
    {
        this.gl = gl;
        program = new(gl, Vertex, Fragment);
        (ball, ground) = (Upload(Ball), Upload(Ground));
    }

    public void Draw(Rect viewport)
    {
        gl.Viewport(viewport);
        // Depth writing must be on before the clear, because glClear leaves the depth buffer alone
        // while the mask is off. The game's renderer shares this context and may have changed any
        // of these settings.
        gl.DepthMask(true);
        gl.ClearColor(0.6f, 0.8f, 1, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.CullFace(TriangleFace.Back);

        var view = Matrix4x4.CreateLookAtLeftHanded(new(0, 24, -38), new(0, 0, 6), Vector3.UnitY);
        var lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(1.15f, viewport.Width / viewport.Height, 2, 600);
        program.Use();
        // System.Numerics multiplies row vectors, so the view comes before the lens.
        program.Set(program.Uniform("viewProjection"), view * lens);
        // The number of copies follows from the mesh: at 100 triangles a ball it is 1,000.
        Draw(ball, Ball, copies: Triangles / Ball.TriangleCount, spacing: 2);
        // Spacing 0 cancels the shader's offset, so the ground stays where its mesh puts it.
        Draw(ground, Ground, copies: 1, spacing: 0);
    }

    public void Dispose()
    {
        gl.DeleteVertexArrays([ball, ground]);
        gl.DeleteBuffers([.. buffers]);
        program.Dispose();
    }

    unsafe void Draw(uint vertexArray, Mesh mesh, int copies, float spacing)
    {
        // The parameter's name is also the uniform's name in the shader, so the two must be
        // renamed together.
        gl.Uniform1(program.Uniform(nameof(spacing)), spacing);
        gl.BindVertexArray(vertexArray);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null, (uint)copies);
    }

    uint Upload(Mesh mesh)
    {
        var vertexArray = gl.GenVertexArray();
        // The vertex array is bound first because it records the index buffer and the attribute
        // layout.
        gl.BindVertexArray(vertexArray);
        Fill(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        Fill(BufferTargetARB.ArrayBuffer, mesh.Vertices);
        // Describes the vertex buffer bound just before: position, normal and color, 3 + 3 + 4
        // floats, at the shader's locations 0 to 2.
        gl.DescribeFloats(firstLocation: 0, perInstance: false, 3, 3, 4);
        return vertexArray;
    }

    void Fill<T>(BufferTargetARB target, ReadOnlySpan<T> content) where T : unmanaged
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData(target, content, BufferUsageARB.StaticDraw);
    }
}
