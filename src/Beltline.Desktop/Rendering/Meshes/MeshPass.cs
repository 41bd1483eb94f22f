using Silk.NET.OpenGL;

namespace Beltline.Desktop;

/// <summary>Draws mesh batches, each in one call. A mesh is uploaded at its first use and dropped when long unused.</summary>
sealed class MeshPass(GL gl) : IDisposable
{
    const int FramesKept = 300;
    const int TrianglesPerFlush = 20_000;

    readonly MeshProgram[] programs = [.. Enum.GetValues<Shading>().Select(shading => new MeshProgram(gl, shading))];
    readonly Dictionary<Mesh, UploadedMesh> uploads = [];
    readonly uint instanceBuffer = gl.GenBuffer();
    long frame;
    int unflushedTriangles;

    /// <returns>The number of draw calls that it took.</returns>
    public int Draw(ReadOnlySpan<MeshBatch> batches, RenderPass pass)
    {
        MaterialState? applied = null;
        foreach (var batch in batches)
        {
            var (mesh, state, mirrored) = batch.Key;
            if (state != applied)
                Apply(state, pass);
            applied = state;

            if (!uploads.TryGetValue(mesh, out var upload))
                uploads[mesh] = upload = new UploadedMesh(gl, mesh, instanceBuffer);
            gl.CullFace(mirrored ? TriangleFace.Front : TriangleFace.Back);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
            gl.BufferData(BufferTargetARB.ArrayBuffer, batch.Instances, BufferUsageARB.StreamDraw);
            upload.Draw(batch.Instances.Length, frame);
            HandOver(mesh.TriangleCount * batch.Instances.Length);
        }
        return batches.Length;
    }

    public void EndFrame()
    {
        unflushedTriangles = 0;
        if (++frame % FramesKept != 0)
            return;

        foreach (var (mesh, upload) in uploads)
        {
            if (frame - upload.LastDrawnFrame <= FramesKept)
                continue;

            upload.Dispose();
            uploads.Remove(mesh);
        }
    }

    public void Dispose()
    {
        foreach (var upload in uploads.Values)
            upload.Dispose();
        foreach (var program in programs)
            program.Dispose();
        gl.DeleteBuffer(instanceBuffer);
    }

    static BlendingFactor ToGl(BlendFactor factor) => factor switch
    {
        BlendFactor.Zero => BlendingFactor.Zero,
        BlendFactor.SourceAlpha => BlendingFactor.SrcAlpha,
        BlendFactor.OneMinusSourceAlpha => BlendingFactor.OneMinusSrcAlpha,
        _ => BlendingFactor.One,
    };

    /// <summary>
    /// For speed: a software renderer places triangles on this thread and fills them on its others, which stand idle until they
    /// are handed something. Handing over in portions lets the two go on at once.
    /// </summary>
    void HandOver(int triangles)
    {
        unflushedTriangles += triangles;
        if (unflushedTriangles < TrianglesPerFlush)
            return;

        unflushedTriangles = 0;
        gl.Flush();
    }

    void Apply(in MaterialState state, RenderPass pass)
    {
        programs[(int)state.Shading].Use(pass, state);
        gl.Enable(EnableCap.CullFace);
        gl.DepthMask(state.WritesDepth);
        gl.Switch(EnableCap.Blend, state.IsBlended);

        // Premultiplying is left to the blender, which comes to the same and keeps the shader to one form.
        var source = state is { PremultipliesAlpha: true, Source: BlendFactor.One } ? BlendFactor.SourceAlpha : state.Source;
        gl.BlendFuncSeparate(ToGl(source), ToGl(state.Destination), BlendingFactor.Zero, BlendingFactor.One);
    }
}
