using Silk.NET.OpenGL;

namespace Beltline.Desktop;

/// <summary>Draws quad lists, as a rule each in one call.</summary>
public sealed class QuadPass : IDisposable
{
    const int BatchQuads = 4096;
    const int ClipPlanes = 4;

    static readonly Vector4 NoClip = new(-1e6f, -1e6f, 1e6f, 1e6f);
    static readonly ushort[] QuadTriangles = [0, 1, 2, 0, 2, 3];

    readonly GL gl;
    readonly ShaderProgram program;
    readonly ImageAtlas atlas;
    readonly int viewProjectionUniform;
    readonly uint vertexArray, vertexBuffer, indexBuffer;
    readonly QuadVertex[] vertices = new QuadVertex[BatchQuads * 4];
    int vertexCount;

    public QuadPass(GL gl)
    {
        this.gl = gl;
        atlas = new ImageAtlas(gl);
        program = new ShaderProgram(gl, QuadShader.Vertex, QuadShader.Fragment);
        program.Use();
        gl.Uniform1(program.Uniform("reach"), Glyph.Reach);
        viewProjectionUniform = program.Uniform("viewProjection");

        ushort[] indices =
            [.. Enumerable.Range(0, BatchQuads).SelectMany(_ => QuadTriangles, (quad, corner) => (ushort)(quad * 4 + corner))];
        (vertexArray, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        QuadVertex.Describe(gl);
        gl.BindVertexArray(0);
    }

    /// <summary>
    /// Blends the quads over the picture without writing depth; the depth test and the viewport are the caller's.
    /// </summary>
    /// <returns>The number of draw calls that it took.</returns>
    public int Draw(QuadList quads, in Matrix4x4 viewProjection, Vector2 viewportPixels)
    {
        if (quads.Count == 0)
            return 0;

        Begin(viewProjection);
        int calls = 0;
        var screenUp = new Vector3(viewProjection.M12, viewProjection.M22, viewProjection.M32);
        float pixelsPerLength = screenUp.Length() * viewportPixels.Y / 2;
        foreach (ref readonly var quad in quads.Quads)
        {
            float depth = Vector4.Transform((quad.A.Position + quad.C.Position) / 2, viewProjection).W;
            float pixelsPerUnit = quad.UnitLength * pixelsPerLength / Math.Abs(depth);
            if (!float.IsFinite(pixelsPerUnit))
                continue;

            Rect? cell;
            while ((cell = atlas.Find(quad.Image, pixelsPerUnit)) is null)
            {
                calls += Flush();
                atlas.StartAfresh();
            }

            Append(quad, cell.Value);
            if (vertexCount == vertices.Length)
                calls += Flush();
        }

        calls += Flush();
        End();
        return calls;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
        program.Dispose();
        atlas.Dispose();
    }

    void Begin(in Matrix4x4 viewProjection)
    {
        program.Use();
        program.Set(viewProjectionUniform, viewProjection);
        atlas.Bind();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        for (int plane = 0; plane < ClipPlanes; plane++)
            gl.Enable(EnableCap.ClipDistance0 + plane);
    }

    void End()
    {
        for (int plane = 0; plane < ClipPlanes; plane++)
            gl.Disable(EnableCap.ClipDistance0 + plane);
        gl.DepthMask(true);
    }

    void Append(in Quad quad, Rect cell)
    {
        float unitsAcrossAtlas = quad.Image is Glyph ? quad.Image.Size.X / cell.Width : 0;
        var vertex = new QuadVertex
        {
            Color = quad.Color.Pack(),
            Outline = quad.Ink.Outline.Pack(),
            Ink = new(quad.Ink.FillRadius, quad.Ink.OutlineRadius, unitsAcrossAtlas, quad.Grey ? 1 : 0),
            Clip = quad.Clip is { } clip ? new(clip.Min, clip.Max.X, clip.Max.Y) : NoClip,
        };
        foreach (var corner in (ReadOnlySpan<QuadCorner>)[quad.A, quad.B, quad.C, quad.D])
        {
            vertex.Position = new(corner.Position, quad.OnTop ? 1 : 0);
            vertex.Uv = cell.Min + corner.Uv * cell.Size;
            vertices[vertexCount++] = vertex;
        }
    }

    unsafe int Flush()
    {
        if (vertexCount == 0)
            return 0;

        gl.BufferData<QuadVertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, vertexCount), BufferUsageARB.StreamDraw);
        uint indexCount = (uint)(vertexCount / 4 * QuadTriangles.Length);
        gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedShort, null);
        vertexCount = 0;
        return 1;
    }
}
