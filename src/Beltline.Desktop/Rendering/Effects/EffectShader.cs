/*
 * Shapes soft spots, rings and four-pointed stars on plain quads: the vertex stage dims each
 * corner's light by fog, and the fragment stage cuts the shape by distance from the point where
 * offset is zero.
 */
namespace Beltline.Desktop;

/// <summary>The one shader for particles, shadows and ribbons. It puts out premultiplied colour.</summary>
static class EffectShader
{
    /// <summary>
    /// Fog scales alpha along with colour, so a fully fogged spot leaves the picture as it was.
    /// </summary>
    public const string Vertex = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 cornerOffset;
        layout(location = 2) in vec3 cornerSpot;
        layout(location = 3) in vec4 cornerLight;
        uniform mat4 viewProjection;
        uniform vec2 fogRamp;
        out vec2 offset;
        flat out vec3 spot; // hardness, hole, pinch
        out vec4 light;

        void main()
        {
            gl_Position = viewProjection * vec4(position, 1.0);
            offset = cornerOffset;
            spot = cornerSpot;
            light = cornerLight * (1.0 - clamp(gl_Position.w * fogRamp.x + fogRamp.y, 0.0, 1.0));
        }
        """;

    /// <summary>
    /// A hardness of 2, a hole of 0 and a radius of 0.75 give min(0.25, 0.75) * 2 = 0.5. A hole of
    /// 0 still empties the very centre; a negative one fills it.
    /// </summary>
    public const string Fragment = """
        #version 330 core
        in vec2 offset;
        flat in vec3 spot;
        in vec4 light;
        out vec4 result;

        void main()
        {
            float radius = sqrt(dot(offset, offset) + spot.z * 12.0 * abs(offset.x * offset.y));
            float cover = clamp(min(1.0 - radius, radius - spot.y) * spot.x, 0.0, 1.0);
            result = light * (cover * cover * (3.0 - 2.0 * cover));
        }
        """;
}
