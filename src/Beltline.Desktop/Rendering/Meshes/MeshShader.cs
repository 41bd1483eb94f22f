/*
 * Builds the GLSL for mesh batches. The vertex stage moves each copy of a mesh into the world,
 * tints, coats and lights its vertices, and hands on a finished colour with an unclamped fog
 * amount; the fragment stage only mixes in the fog. MeshProgram compiles the pair for each
 * shading, and UploadedMesh must describe its buffers to match the attribute locations.
 */
namespace Beltline.Desktop;

/// <summary>The shader for meshes. All lighting is done per vertex: without a graphics card, every pixel counts.</summary>
static class MeshShader
{
    /// <summary>
    /// Fog changes the colour and leaves alpha alone, so blended meshes keep their opacity.
    /// </summary>
    public const string Fragment = """
        #version 330 core
        uniform vec3 fogColor;
        in vec4 color;
        in float fog;
        out vec4 result;

        void main()
        {
            // Clamped here and not per vertex, the fog is right across triangles of any size.
            result = vec4(mix(color.rgb, fogColor, clamp(fog, 0.0, 1.0)), color.a);
        }
        """;

    /// <summary>
    /// The shading's name in capitals becomes a define: UNLIT skips lighting, WATER adds waves, and
    /// other names get plain lighting, so renaming an enum member can change the shader. The alpha
    /// of ownColor weighs the tint: 0 keeps the vertex's own colour, 1 multiplies it by the tint in
    /// full. The three wave weights add up to 1, so swell stays within plus or minus that alpha.
    /// Normals are taken before the swell, so waves do not alter the light. Repeated squaring
    /// raises glint to the 4th power for metal and the 16th for the smooth highlight.
    /// </summary>
    public static string Vertex(Shading shading) => $$"""
        #version 330 core
        #define {{shading.ToString().ToUpperInvariant()}}
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 ownColor;
        layout(location = 3) in vec4 worldX;
        layout(location = 4) in vec4 worldY;
        layout(location = 5) in vec4 worldZ;
        layout(location = 6) in vec4 tint;
        layout(location = 7) in vec4 coat;
        layout(location = 8) in vec3 emission;
        layout(location = 9) in vec2 finish; // smoothness, metallic
        uniform mat4 viewProjection;
        uniform vec2 fogRamp;
        uniform vec3 toSun, halfway, sun, skyTint, groundTint;
        uniform vec3 waves; // time, height, length
        out vec4 color;
        out float fog;

        void main()
        {
            mat3x4 toWorld = mat3x4(worldX, worldY, worldZ);
            vec3 world = vec4(position, 1.0) * toWorld;
            vec3 surface = ownColor.rgb * mix(vec3(1.0), tint.rgb, ownColor.a);

        #ifdef UNLIT
            surface = mix(surface, coat.rgb, coat.a);
        #else
            // A coat keeps a trace of the light and dark beneath it, so that a gilded model keeps its details.
            surface = mix(surface, coat.rgb * (0.82 + 0.36 * dot(surface, vec3(0.3, 0.59, 0.11))), coat.a);

            // Dividing by the squared scale keeps normals upright on stretched copies.
            vec3 squaredScale = (worldX * worldX + worldY * worldY + worldZ * worldZ).xyz;
            vec3 facing = normalize(vec4(normal / max(squaredScale, 1e-12), 0.0) * toWorld);

        #ifdef WATER
            vec2 at = world.xz * 6.2832 / max(waves.z, 0.001);
            vec3 phase = at * mat3x2(0.94, 0.34, -0.52, 0.61, 0.21, -1.37) + waves.x * vec3(1.3, 1.0, 1.7);
            // Vertices too far apart to carry a wave are given no tint weight, and lie still.
            float swell = ownColor.a * dot(sin(phase + 0.9 * sin(phase.yzx * 0.43)), vec3(0.42, 0.33, 0.25));
            world.y += swell * waves.y;
            surface = mix(surface * (1.0 + 0.09 * swell), vec3(0.86, 0.97, 1.0), 0.3 * smoothstep(0.45, 1.0, swell));
        #endif

            vec3 light = mix(groundTint, skyTint, 0.5 + 0.5 * facing.y) + sun * max(dot(facing, toSun), 0.0);
            float glint = max(dot(facing, halfway), 0.0);
            glint *= glint;
            glint *= glint;
            surface *= light * mix(1.0, 0.95 + 0.45 * glint, finish.y);
            glint *= glint;
            surface += sun * (finish.x * glint * glint);
        #endif

            gl_Position = viewProjection * vec4(world, 1.0);
            color = vec4(min(surface + emission, 1.0), tint.a);
            fog = gl_Position.w * fogRamp.x + fogRamp.y;
        }
        """;
}
