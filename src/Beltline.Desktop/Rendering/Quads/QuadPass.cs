/*
 * Turns sprites and glyphs into vertices and blends them over the picture in list order. For each
 * quad, Draw works out its scale in pixels, asks the atlas for a cell of matching sharpness and
 * appends four vertices to a reused array. Flush sends that array to the stream when it is full,
 * when the atlas must be emptied, and at the end of the list.
 */
using Silk.NET.OpenGL;

namespace Beltline.Desktop;

/// <summary>Draws quad lists, as a rule each in one call.</summary>
public sealed class QuadPass : IDisposable
{
    const int ClipPlanes = 4;

    /// <summary>In widths of the view. What is shown wider is a glow or a backdrop, not worth a third of the atlas.</summary>
    const float WidestImage = 0.75f;

    static readonly Vector4 NoClip = new(-1e6f, -1e6f, 1e6f, 1e6f);

    readonly GL gl;
    readonly ShaderProgram program;
    readonly ImageAtlas atlas;
    readonly int viewProjectionUniform;
    readonly QuadStream stream;
    readonly QuadVertex[] vertices = new QuadVertex[QuadStream.QuadsPerCall * 4];
    int vertexCount;

    public QuadPass(GL gl)
    {
        this.gl = gl;
        atlas = new ImageAtlas(gl);
        program = new ShaderProgram(gl, QuadShader.Vertex, QuadShader.Fragment);
        program.Use();
        gl.Uniform1(program.Uniform("reach"), Glyph.Reach);
        viewProjectionUniform = program.Uniform("viewProjection");

        stream = new QuadStream(gl);
        // QuadStream's constructor leaves its vertex array and buffer bound and this describes the
        // fields to them, so nothing may bind others in between.
        QuadVertex.Describe(gl);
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
        // The length of this column is the change in clip-space y per unit of world length. At
        // length 1 and a viewport 1080 high, pixelsPerLength is 540, and a depth of 10 leaves 54
        // pixels.
        var screenUp = new Vector3(viewProjection.M12, viewProjection.M22, viewProjection.M32);
        float pixelsPerLength = screenUp.Length() * viewportPixels.Y / 2;
        foreach (ref readonly var quad in quads.Quads)
        {
            float depth = Vector4.Transform((quad.A.Position + quad.C.Position) / 2, viewProjection).W;
            float pixelsPerUnit = quad.UnitLength * pixelsPerLength / Math.Abs(depth);
            // A depth of 0 gives infinity or NaN, and such a quad is skipped.
            if (!float.IsFinite(pixelsPerUnit))
                continue;

            pixelsPerUnit = Math.Min(pixelsPerUnit, WidestImage * viewportPixels.X / quad.Image.Size.X);
            Rect? cell;
            // Vertices already waiting point to cells that StartAfresh forgets, so they are drawn
            // first.
            while ((cell = atlas.Find(quad.Image, pixelsPerUnit)) is null)
            {
                calls += Flush();
                atlas.StartAfresh();
            }

            Append(quad, cell.Value);
            // Each quad adds four vertices and the array's length is a multiple of four, so the
            // count meets it exactly.
            if (vertexCount == vertices.Length)
                calls += Flush();
        }

        calls += Flush();
        End();
        return calls;
    }

    public void Dispose()
    {
        stream.Dispose();
        program.Dispose();
        atlas.Dispose();
    }

    void Begin(in Matrix4x4 viewProjection)
    {
        program.Use();
        program.Set(viewProjectionUniform, viewProjection);
        atlas.Bind();
        for (int plane = 0; plane < ClipPlanes; plane++)
            gl.Enable(EnableCap.ClipDistance0 + plane);
    }

    /// <summary>
    /// MeshShader and EffectShader write no clip distances, and OpenGL leaves clipping undefined
    /// for them if the planes stay on.
    /// </summary>
    void End()
    {
        for (int plane = 0; plane < ClipPlanes; plane++)
            gl.Disable(EnableCap.ClipDistance0 + plane);
    }

    void Append(in Quad quad, Rect cell)
    {
        // Zero tells the shader to treat the quad as a sprite.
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

    int Flush()
    {
        var calls = stream.Draw<QuadVertex>(vertices.AsSpan(0, vertexCount));
        vertexCount = 0;
        return calls;
    }
}
