/*
 * Holds one mesh's vertices and indices in OpenGL buffers and draws its copies in one call.
 * MeshPass refills the shared instance buffer just before each Draw, and the vertex array set up
 * here reads the copies from it.
 */
using Silk.NET.OpenGL;

namespace Beltline.Desktop;

/// <summary>A mesh in the graphics card's memory, wired to the buffer that holds its copies.</summary>
sealed class UploadedMesh : IDisposable
{
    readonly GL gl;
    readonly uint vertexArray, vertexBuffer, indexBuffer, indexCount;

    public UploadedMesh(GL gl, Mesh mesh, uint instanceBuffer)
    {
        this.gl = gl;
        (vertexArray, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        indexCount = (uint)mesh.Indices.Length;

        // The vertex array records the index buffer that is bound after it, so it must come first.
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.DescribeFloats(firstLocation: 0, perInstance: false, 3, 3, 4);
        // Attributes keep the buffer that is bound when they are described, so this switch must
        // fall between the two descriptions.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // These 26 floats, 104 bytes a copy, fill locations 3 to 9 of MeshShader.
        gl.DescribeFloats(firstLocation: 3, perInstance: true, 4, 4, 4, 4, 4, 3, 2);
    }

    public long LastDrawnFrame { get; private set; }

    public unsafe void Draw(int copies, long frame)
    {
        LastDrawnFrame = frame;
        gl.BindVertexArray(vertexArray);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null, (uint)copies);
    }

    /// <summary>
    /// The instance buffer is shared and belongs to MeshPass, so it is not deleted here.
    /// </summary>
    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }
}
