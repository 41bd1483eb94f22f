/*
 * Draws both kinds of quad with one program: ink.z, which is 0 for sprites, picks between sampling
 * a picture and reading a distance field. QuadVertex.Describe must match the attribute locations.
 */
namespace Beltline.Desktop;

/// <summary>
/// The one shader for sprites and glyphs, so that they mix freely in a draw call. It puts out premultiplied colour.
/// </summary>
static class QuadShader
{
    /// <summary>
    /// Clip distances are measured in world x and y, not on the screen. A position.w of 1 moves the
    /// quad's depth to just behind the near plane, in front of nearly everything.
    /// </summary>
    public const string Vertex = """
        #version 330 core
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec2 cornerUv;
        layout(location = 2) in vec4 cornerColor;
        layout(location = 3) in vec4 cornerOutline;
        layout(location = 4) in vec4 cornerInk;
        layout(location = 5) in vec4 clip;
        uniform mat4 viewProjection;
        out vec2 uv;
        flat out vec4 color;
        flat out vec4 outline;
        flat out vec4 ink;

        void main()
        {
            gl_Position = viewProjection * vec4(position.xyz, 1.0);
            if (position.w > 0.5)
                gl_Position.z = -0.999 * gl_Position.w;

            gl_ClipDistance[0] = position.x - clip.x;
            gl_ClipDistance[1] = position.y - clip.y;
            gl_ClipDistance[2] = clip.z - position.x;
            gl_ClipDistance[3] = clip.w - position.y;

            uv = cornerUv;
            color = vec4(cornerColor.rgb * cornerColor.a, cornerColor.a);
            outline = vec4(cornerOutline.rgb * cornerOutline.a, cornerOutline.a);
            ink = cornerInk;
        }
        """;

    /// <summary>
    /// For a glyph, red times reach is a distance in font units, and a point exactly on a radius
    /// gets half cover. At half a unit per pixel along both axes, pixelsPerUnit is 2, so a quarter
    /// unit inside gives full cover. The outline radius must not be below the fill radius, or
    /// cover.y - cover.x turns negative.
    /// </summary>
    public const string Fragment = """
        #version 330 core
        in vec2 uv;
        flat in vec4 color;
        flat in vec4 outline;
        flat in vec4 ink;
        uniform sampler2D atlas;
        uniform float reach;
        out vec4 result;

        void main()
        {
            vec4 texel = textureLod(atlas, uv, 0.0);

            // A glyph's edges are smoothed over one pixel, however many font units that is.
            vec4 slope = vec4(dFdx(uv), dFdy(uv)) * ink.z;
            float pixelsPerUnit = inversesqrt(max(0.5 * dot(slope, slope), 1e-8));
            vec2 cover = clamp((ink.xy - texel.r * reach) * pixelsPerUnit + 0.5, 0.0, 1.0);
            vec4 glyph = color * cover.x + outline * (cover.y - cover.x);

            result = ink.z > 0.0 ? glyph : texel * color;
            result.rgb = mix(result.rgb, vec3(dot(result.rgb, vec3(0.3, 0.59, 0.11))), ink.w);
        }
        """;
}
