using Silk.NET.OpenGL;

namespace Beltline.Desktop;

/// <summary>Buffers through which fresh quads of premultiplied colour are blended over the picture.</summary>
sealed class QuadStream : IDisposable
{
    public const int QuadsPerCall = 4096;

    static readonly ushort[] Triangles = [0, 1, 2, 0, 2, 3];

    readonly GL gl;
    readonly uint vertexArray, vertexBuffer, indexBuffer;

    /// <summary>Leaves its buffers bound, for the owner to describe its vertices.</summary>
    public QuadStream(GL gl)
    {
        this.gl = gl;
        (vertexArray, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        var indices = Enumerable.Range(0, QuadsPerCall).SelectMany(_ => Triangles, (quad, corner) => (ushort)(quad * 4 + corner));
        Bind();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, [.. indices], BufferUsageARB.StaticDraw);
    }

    /// <summary>Draws four vertices to a quad with the program in use, writing no depth.</summary>
    /// <returns>The number of draw calls that it took.</returns>
    public unsafe int Draw<TVertex>(ReadOnlySpan<TVertex> vertices) where TVertex : unmanaged
    {
        Bind();
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        var calls = 0;
        for (; !vertices.IsEmpty; calls++)
        {
            var quads = Math.Min(vertices.Length / 4, QuadsPerCall);
            gl.BufferData(BufferTargetARB.ArrayBuffer, vertices[..(quads * 4)], BufferUsageARB.StreamDraw);
            gl.DrawElements(PrimitiveType.Triangles, (uint)(quads * Triangles.Length), DrawElementsType.UnsignedShort, null);
            vertices = vertices[(quads * 4)..];
        }
        return calls;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    void Bind()
    {
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
    }
}
