/*
 * Turns each glow into a quad that faces the camera, shaded as a soft round halo. The vertex stage
 * settles strength, size and the share of halo against point; the fragment stage mixes the two
 * shapes by that share.
 */
namespace BlueLine.Desktop.Rendering;

/// <summary>
/// Halos that face the camera. Far off, one shrinks to a small point of its colour that keeps a least angle of view, as a
/// bright lamp does for the eye.
/// </summary>
internal static class GlowShader
{
    /// <summary>
    /// A halo of size 0.2 at distance 100 spans 0.8, so its share is 0.25. Place and radius shrink
    /// by one factor, which brings it nearer at the same size on screen. Without strength the
    /// radius is 0 and no pixel is covered.
    /// </summary>
    public const string Vertex = SurfaceShader.Inputs + """
        uniform vec2 zoom;
        out vec2 vUv;
        flat out vec3 vColour;
        flat out float vStrength;
        flat out float vShare;

        void main() {
            vec3 place = position.xyz;
            float far = length(place);
            float size = light.x, seenFrom = light.y;
            vColour = sqrt(colour.rgb);
            vStrength = colour.a * (1.0 - smoothstep(0.25 * seenFrom, seenFrom, far)) * smoothstep(0.5, 3.0, far);
            if (normal != vec3(0.0))
                vStrength *= smoothstep(0.0, 0.3, -dot(normal, place) / far);
            vUv = uv.xy;

            // Past the least angle, the halo gives way to the point in its middle.
            float span = max(size, far * 0.008);
            vShare = size / span;

            // It stands clear of the wall that its lamp hangs on.
            float nearer = max(1.0 - size / far, 0.3);
            float radius = vStrength > 0.0 ? span * nearer : 0.0;
            gl_Position = projection * vec4(place * nearer, 1.0) + vec4(vUv * zoom * radius, 0.0, 0.0);
        }
        """;

    /// <summary>
    /// Edge falls to 0 where the squared distance from the middle reaches 1, which keeps the quad's
    /// corners dark.
    /// </summary>
    public const string Fragment = """
        in vec2 vUv;
        flat in vec3 vColour;
        flat in float vStrength;
        flat in float vShare;
        out vec4 result;

        void main() {
            float off = dot(vUv, vUv);
            float edge = max(1.0 - off, 0.0);
            float halo = edge * edge * (0.14 + 1.0 / (1.0 + 28.0 * off));
            float point = 1.0 / (1.0 + 100.0 * off * off);
            vec3 colour = vColour * mix(point, halo, vShare) + 0.45 * vShare / (1.0 + 9000.0 * off * off);
            result = vec4(min(colour * vStrength * edge, 1.0), 0.0);
        }
        """;
}
