namespace BlueLine.Desktop.Rendering;

/// <summary>
/// Solid and blended surfaces. In software a pixel pays for every operation, even in a branch it does not take. So light, fog
/// and the tone curve are worked out at the corners, and each pass and <see cref="Finish"/> is compiled apart, with its name
/// defined. Effects adds the polished floor, and leaves the strength of the bloom in alpha.
/// </summary>
internal static class SurfaceShader
{
    /// <summary>What every shader of a mesh is given: see <see cref="PlacedVertex"/>.</summary>
    public const string Inputs = """
        layout(location = 0) in vec4 position; // and gloss
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec3 uv; // and layer
        layout(location = 3) in vec4 colour;
        layout(location = 4) in vec4 light;
        uniform mat4 projection;

        """;

    public const string Vertex = Inputs + """
        uniform vec2 fog; // density, far clip
        uniform vec4 spotPlace; // position, range
        uniform vec4 spotAim; // direction, cosine of half the angle
        uniform vec3 spotLight;
        uniform vec4 zoneSpan[2]; // start, end, pools of light per metre, their share
        uniform vec3 zoneAbove[2];
        uniform vec3 zoneBelow[2];
        uniform float floorHeight;
        uniform vec4 polish; // the height of the floor, the size of a pixel, whether the floor mirrors
        out vec3 vColour;
        out float vAlpha;
        out vec2 vUv;
        flat out float vLayer;
        out vec3 vBounce;
        out float vSheen;
        out float vMirrored;

        vec3 zoneLight(int zone, vec3 place, vec3 n) {
            vec4 span = zoneSpan[zone];
            float inside = smoothstep(-5.0, 7.0, min(place.z - span.x, span.y - place.z));
            float pool = 1.0 - abs(fract((place.z - span.x) * span.z) * 2.0 - 1.0);
            pool *= pool;
            return mix(zoneBelow[zone], zoneAbove[zone], n.y * 0.5 + 0.5) * inside * mix(1.0, pool * pool, span.w);
        }

        vec3 headLight(vec3 place, vec3 n) {
            vec3 ray = place - spotPlace.xyz;
            float far = length(ray) + 0.001;
            ray /= far;
            float off = (1.0 - dot(ray, spotAim.xyz)) / (1.0 - spotAim.w);
            float cone = 1.0 - smoothstep(0.35, 1.6, off) + 0.09 * (1.0 - smoothstep(0.0, 9.0, off));
            float fade = max(1.0 - far / spotPlace.w, 0.0) / (0.5 + far * 0.035);
            return spotLight * cone * fade * clamp(0.4 - 0.9 * dot(ray, n), 0.0, 1.0);
        }

        vec3 film(vec3 x) {
            return sqrt(min(x * (1.1 * x + 0.07) / (x * (1.04 * x + 0.39) + 0.14), 1.0));
        }

        void main() {
            vec3 place = position.xyz;
            float gloss = position.w;
            vec3 n = normalize(normal);
            gl_Position = projection * vec4(place, 1.0);
        #ifdef Effects
            gl_ClipDistance[0] = place.y - floorHeight - 0.02;
        #endif

            vec3 lit = light.rgb + headLight(place, n);
            if (light.a > 0.0)
                lit += (0.025 + zoneLight(0, place, n) + zoneLight(1, place, n)) * (1.0 + 0.14 * n.x * n.x - 0.1 * n.z) * light.a;

            float far = length(place);
            float clear = exp(-far * far * fog.x * fog.x) * (1.0 - smoothstep(0.8 * fog.y, fog.y, far));
            vec3 seen = colour.rgb * lit * clear;
            vUv = uv.xy;
            vLayer = uv.z;

            float facing = dot(n, place);
            float grazing = 1.0 - abs(facing) / far;
            grazing *= grazing * grazing;
            // On what faces along the line, the rows of lamps would meet in a star; a longer ray levels them out.
            vBounce = (place - 2.0 * facing * n) * vec3(1.0, 1.0, 1.0 + 60.0 * n.z * n.z);
            vSheen = sqrt(min(dot(lit, vec3(0.33)), 1.2) * clear) * gloss * (0.07 + 0.42 * grazing);
            vMirrored = 0.0;
        #ifdef Effects
            if (polish.w > 0.0 && n.y > 0.99 && abs(place.y - polish.x) < 0.04) {
                vMirrored = gloss * (0.16 + 0.5 * grazing);
                vSheen = 0.0;
            }
        #endif

            vColour = film(seen * (1.0 - 0.3 * grazing * gloss));
        #ifdef Blended
            vAlpha = colour.a;
        #else
            vAlpha = max(seen.r, max(seen.g, seen.b)) * 0.4 - 0.5;
        #endif
        }
        """;

    public const string Fragment = """
        uniform sampler2DArray surfaces;
        uniform sampler2D picture;
        uniform sampler2D reflection;
        uniform vec4 polish;
        in vec3 vColour;
        in float vAlpha;
        in vec2 vUv;
        flat in float vLayer;
        in vec3 vBounce;
        in float vSheen;
        in float vMirrored;
        out vec4 result;

        // The room that glossy things mirror: dark below, pale above, with rows of lamps along the line.
        float room(vec3 ray) {
            float height = ray.y * inversesqrt(dot(ray * ray, vec3(1.0, 1.0, 0.0002)));
            float row = max(1.0 - abs(abs(height - 0.6) - 0.28) * 9.0, 0.0);
            return clamp(0.4 + height * 1.5, 0.08, 0.6) + row * row * 1.5;
        }

        void main() {
            result = vec4(vColour, 1.0);
        #ifdef Textured
            result.rgb *= texture(surfaces, vec3(vUv, vLayer), -0.5).rgb;
        #endif
        #ifdef Blended
            result *= vAlpha;
        #endif
        #ifdef Glossy
            result += (1.0 - result) * min(room(vBounce) * vSheen, 1.0);
        #endif
        #ifdef Pictured
            result *= texture(picture, vUv, -0.6);
        #endif

        #if defined(Solid) && defined(Effects)
            result.a = clamp(vAlpha, 0.0, 1.0);
        #ifdef Glossy
            vec4 seen = textureLod(reflection, gl_FragCoord.xy * polish.yz, 0.0);
            result = mix(result, seen, vMirrored * (1.0 + 0.5 * seen.a));
        #endif
        #endif
        }
        """;
}
