/*
 * Compiles the mesh shader for one kind of shading and feeds it camera, light and material.
 * MeshPass keeps one program per shading and calls Use when the material state changes, before it
 * draws. Uniform values stay with their program, so Use sets them anew for the pass and state at
 * hand.
 */
using Silk.NET.OpenGL;

namespace Beltline.Desktop;

/// <summary>The mesh shader compiled for one kind of shading, with its uniforms.</summary>
sealed class MeshProgram : IDisposable
{
    readonly GL gl;
    readonly ShaderProgram program;
    /// <summary>
    /// Through nameof, each name is also the uniform's name in MeshShader, so the two must be
    /// renamed together.
    /// </summary>
    readonly int viewProjection, fogRamp, fogColor, toSun, halfway, sun, skyTint, groundTint, waves;

    public MeshProgram(GL gl, Shading shading)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, MeshShader.Vertex(shading), MeshShader.Fragment);
        viewProjection = program.Uniform(nameof(viewProjection));
        fogRamp = program.Uniform(nameof(fogRamp));
        fogColor = program.Uniform(nameof(fogColor));
        toSun = program.Uniform(nameof(toSun));
        halfway = program.Uniform(nameof(halfway));
        sun = program.Uniform(nameof(sun));
        skyTint = program.Uniform(nameof(skyTint));
        groundTint = program.Uniform(nameof(groundTint));
        waves = program.Uniform(nameof(waves));
    }

    public void Use(RenderPass pass, in MaterialState state)
    {
        var lighting = pass.Camera.Lighting;
        var sunward = -Vector3.Normalize(lighting.SunDirection);
        // The uniform calls below act on the program in use, so this comes first.
        program.Use();
        program.Set(viewProjection, pass.ViewProjection);
        gl.Uniform2(fogRamp, lighting.FogRamp);
        // What only adds light must fade to nothing in the fog.
        gl.UniformRgb(fogColor, state.Destination == BlendFactor.One ? Color.Black : lighting.Horizon);
        gl.Uniform3(toSun, sunward);
        // One view direction stands for the whole pass, so a single halfway vector serves each
        // vertex.
        gl.Uniform3(halfway, Vector3.Normalize(sunward - pass.Forward));
        gl.UniformRgb(sun, lighting.Sun);
        gl.UniformRgb(skyTint, lighting.SkyTint);
        gl.UniformRgb(groundTint, lighting.GroundTint);
        gl.Uniform3(waves, state.Waves);
    }

    public void Dispose() => program.Dispose();
}
