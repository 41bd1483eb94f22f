using Silk.NET.OpenGL;

namespace Beltline.Desktop;

/// <summary>Draws a draw list with OpenGL.</summary>
public sealed class FrameRenderer(GL gl) : IDisposable
{
    static readonly Color BarColor = Color.Hex(0x10162E);

    readonly SkyPass sky = new(gl);
    readonly MeshPass meshes = new(gl);
    readonly EffectPass effects = new(gl);
    readonly QuadPass quads = new(gl);
    bool depthIsUsed;

    /// <summary>How many calls the last frame took.</summary>
    public int DrawCalls { get; private set; }

    public void Draw(DrawList list, Letterbox letterbox)
    {
        var viewport = letterbox.Viewport;
        gl.Viewport(viewport);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        DrawCalls = 0;

        // Only the first camera can have a background: those before such a camera are never in the list.
        PaintBackground(list.Passes.IsEmpty ? null : list.Passes[0]);
        foreach (var pass in list.Passes)
            Draw(pass, viewport.Size);

        PaintBars(letterbox.WindowPixels, viewport);
        meshes.EndFrame();
    }

    public void Dispose()
    {
        sky.Dispose();
        meshes.Dispose();
        effects.Dispose();
        quads.Dispose();
    }

    void PaintBackground(RenderPass? pass)
    {
        var background = pass?.Camera.background;
        SetClearColor(background switch
        {
            CameraBackground.Sky => pass!.Camera.Lighting.Horizon,
            CameraBackground.Color => pass!.Camera.backgroundColor,
            _ => BarColor,
        });
        Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        if (background == CameraBackground.Sky)
            DrawCalls += sky.Draw(pass!);
    }

    void Draw(RenderPass pass, Vector2 viewportPixels)
    {
        var layered = pass.Camera.orthographic;
        var hasDepth = false;
        foreach (var stage in pass.Stages)
        {
            // Clearing and testing depth are dear in software, so both wait until there is a mesh.
            hasDepth &= !layered;
            if (!hasDepth && stage.SolidMeshes.Length + stage.BlendedMeshes.Length > 0)
            {
                if (depthIsUsed)
                    Clear(ClearBufferMask.DepthBufferBit);
                hasDepth = depthIsUsed = true;
            }

            gl.Switch(EnableCap.DepthTest, hasDepth);
            DrawCalls += meshes.Draw(stage.SolidMeshes, pass);
            DrawCalls += effects.Draw(stage.Decals, pass);
            DrawCalls += effects.Draw(stage.Shadows, pass);
            DrawCalls += meshes.Draw(stage.BlendedMeshes, pass);

            // For speed: multisampling makes a quad half as dear again in software, and soft edges have no need of it.
            gl.Disable(EnableCap.Multisample);
            DrawCalls += effects.Draw(stage.Effects, pass);

            gl.Switch(EnableCap.DepthTest, hasDepth && !layered);
            gl.Switch(EnableCap.Multisample, !layered && HasSprites(stage.Quads));
            DrawCalls += quads.Draw(stage.Quads, pass.ViewProjection, viewportPixels);
            gl.Enable(EnableCap.Multisample);
        }
    }

    /// <summary>Glyphs smooth their own edges; a sprite far off in the world may be thinner than a pixel.</summary>
    static bool HasSprites(QuadList list)
    {
        foreach (ref readonly var quad in list.Quads)
        {
            if (quad.Image is Sprite)
                return true;
        }
        return false;
    }

    /// <summary>The bars come last because clearing a whole window, as the background does, is much faster than a part.</summary>
    void PaintBars(Vector2 windowPixels, Rect viewport)
    {
        SetClearColor(BarColor);
        gl.Enable(EnableCap.ScissorTest);
        PaintBar(Vector2.Zero, windowPixels with { X = viewport.Min.X });
        PaintBar(Vector2.Zero, windowPixels with { Y = viewport.Min.Y });
        PaintBar(viewport.Max with { X = 0 }, windowPixels);
        PaintBar(viewport.Max with { Y = 0 }, windowPixels);
        gl.Disable(EnableCap.ScissorTest);
    }

    void PaintBar(Vector2 min, Vector2 max)
    {
        if (!Vector2.LessThanAll(min, max))
            return;

        gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    void SetClearColor(Color color) => gl.ClearColor(color.R, color.G, color.B, 1);

    void Clear(ClearBufferMask buffers)
    {
        gl.DepthMask(true);
        gl.Clear(buffers);
        depthIsUsed = false;
    }
}
