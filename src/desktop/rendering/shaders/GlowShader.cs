namespace BlueLine.Desktop.Rendering;

/// <summary>Halos that face the camera. Far ones keep a few pixels, as a bright lamp does for the eye.</summary>
internal static class GlowShader
{
    public static readonly string Vertex = SurfaceShader.Inputs + """
        uniform vec2 zoom;
        out vec2 vUv;
        flat out vec3 vColour;
        flat out float vStrength;

        void main() {
            vec4 material = materials[int(traits.z)]; // tint, glow
            vec3 place = (model * vec4(position, 1.0)).xyz;
            float far = length(place);
            vColour = sqrt(colour.rgb * material.rgb);
            vStrength = colour.a * material.a * (1.0 - smoothstep(0.25 * normal.y, normal.y, far)) * smoothstep(0.5, 3.0, far);
            if (normal.z != 0.0)
                vStrength *= smoothstep(0.0, 0.3, -normal.z * dot(model[2].xyz, place) / far);
            vUv = uv;

            // It stands clear of the wall that its lamp hangs on.
            float nearer = max(1.0 - normal.x / far, 0.3);
            float radius = vStrength > 0.0 ? max(normal.x, far * 0.03) * nearer : 0.0;
            gl_Position = projection * vec4(place * nearer, 1.0) + vec4(uv * zoom * radius, 0.0, 0.0);
        }
        """;

    public const string Fragment = """
        in vec2 vUv;
        flat in vec3 vColour;
        flat in float vStrength;
        out vec4 result;

        void main() {
            float off = dot(vUv, vUv);
            float edge = max(1.0 - off, 0.0);
            float halo = edge * edge * (0.14 + 1.0 / (1.0 + 28.0 * off));
            result = vec4(min((vColour * halo + 0.45 / (1.0 + 9000.0 * off * off)) * vStrength * edge, 1.0), 0.0);
        }
        """;
}
