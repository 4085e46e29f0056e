namespace BlueLine.Desktop.Rendering;

/// <summary>
/// Solid and blended surfaces. In software every operation on a pixel counts, so light and fog are worked out at the corners.
/// BLENDED adds pictures and opacity; EFFECTS adds the polished floor, and leaves the strength of the bloom in alpha.
/// </summary>
internal static class SurfaceShader
{
    /// <summary>What every shader of a mesh is given: see <see cref="Engine.Drawing.Vertex"/>.</summary>
    public static readonly string Inputs = $$"""
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 uv;
        layout(location = 3) in vec4 colour;
        layout(location = 4) in vec4 light;
        layout(location = 5) in vec4 traits; // layer, gloss, slot, bone
        uniform mat4 projection;
        uniform mat4 model;
        uniform vec4 materials[{{MeshRenderer.MostMaterials}}]; // tint, emission

        """;

    public static readonly string Vertex = Inputs + $$"""
        uniform bool hasBones;
        uniform bool hasMaterials;
        uniform mat4 bones[{{MeshRenderer.MostBones}}];
        uniform vec2 fog; // density, far clip
        uniform vec4 spotPlace; // position, range
        uniform vec4 spotAim; // direction, cosine of half the angle
        uniform vec3 spotLight;
        uniform vec4 zoneSpan[2]; // start, end, pools of light per metre, their share
        uniform vec3 zoneAbove[2];
        uniform vec3 zoneBelow[2];
        uniform float floorHeight;
        out vec3 vColour;
        out vec2 vUv;
        out vec3 vPlace;
        out vec3 vNormal;
        out float vShine;
        out float vOpacity;
        flat out vec2 vFinish;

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

        void main() {
            vec4 local = vec4(position, 1.0);
            vec3 n = normal;
            if (hasBones) {
                mat4 bone = bones[int(traits.w)];
                local = bone * local;
                n = mat3(bone) * n;
            }
            vec3 place = (model * local).xyz;
            n = normalize(mat3(model) * n);
            gl_Position = projection * vec4(place, 1.0);
        #ifdef EFFECTS
            gl_ClipDistance[0] = place.y - floorHeight - 0.02;
        #endif

            vec3 lit = light.rgb + headLight(place, n);
            if (light.a > 0.0)
                lit += (0.025 + zoneLight(0, place, n) + zoneLight(1, place, n)) * (1.0 + 0.14 * n.x * n.x - 0.1 * n.z) * light.a;
            vec4 material = vec4(1.0, 1.0, 1.0, 0.0);
            if (hasMaterials)
                material = materials[int(traits.z)];

            float far = length(place);
            float clear = exp(-far * far * fog.x * fog.x) * (1.0 - smoothstep(0.8 * fog.y, fog.y, far));
            vColour = colour.rgb * material.rgb * (lit + material.a) * clear;
            vShine = min(dot(lit, vec3(0.33)), 1.2) * traits.y * clear;
            vUv = uv;
            vPlace = place;
            vNormal = n;
            vOpacity = colour.a;
            vFinish = traits.xy;
        }
        """;

    public const string Fragment = """
        uniform sampler2DArray surfaces;
        uniform sampler2D picture;
        uniform sampler2D reflection;
        uniform bool hasPicture;
        uniform vec4 polish; // the floor's height, the size of a pixel, whether it mirrors
        in vec3 vColour;
        in vec2 vUv;
        in vec3 vPlace;
        in vec3 vNormal;
        in float vShine;
        in float vOpacity;
        flat in vec2 vFinish; // layer, gloss
        out vec4 result;

        // The room that glossy things mirror: dark below, pale above, with rows of lamps along the line.
        float room(vec3 ray) {
            float height = ray.y * inversesqrt(ray.x * ray.x + ray.y * ray.y + 0.004);
            float row = max(1.0 - abs(abs(height - 0.6) - 0.28) * 9.0, 0.0);
            return clamp(0.4 + height * 1.5, 0.08, 0.6) + row * row * 1.7;
        }

        vec3 film(vec3 x) {
            return sqrt(min(x * (1.1 * x + 0.07) / (x * (1.04 * x + 0.39) + 0.14), 1.0));
        }

        void main() {
            vec3 c = vColour;
            float opacity = 1.0;
            if (vFinish.x >= 0.0) {
                vec3 texel = texture(surfaces, vec3(vUv, vFinish.x), -0.5).rgb;
                c *= texel * texel;
            }
        #ifdef BLENDED
            opacity = vOpacity;
            if (hasPicture) {
                vec4 texel = texture(picture, vUv, -0.6);
                c *= texel.rgb * texel.rgb / max(texel.a * texel.a, 0.0001);
                opacity *= texel.a;
            }
        #endif

            float grazing = 0.0;
            float mirrored = 0.0;
            if (vFinish.y > 0.0) {
                vec3 n = normalize(vNormal);
                vec3 sight = normalize(vPlace);
                float facing = dot(n, sight);
                grazing = 1.0 - abs(facing);
                grazing *= grazing * grazing;
                float sheen = room(sight - 2.0 * facing * n) * (0.045 + 0.4 * grazing) * vShine;
        #ifdef EFFECTS
                mirrored = polish.w * step(0.99, n.y) * step(abs(vPlace.y - polish.x), 0.04);
                sheen *= 1.0 - mirrored;
        #endif
        #ifdef BLENDED
                if (!hasPicture)
                    opacity = min(opacity + sheen * 0.8, 1.0);
                sheen *= 1.5;
        #endif
                c = c * (1.0 - 0.3 * grazing * vFinish.y) + sheen * (0.7 + c);
            }

            result = vec4(film(c), 1.0);
        #if defined(BLENDED)
            result *= opacity;
        #elif defined(EFFECTS)
            result.a = clamp(max(c.r, max(c.g, c.b)) * 0.4 - 0.5, 0.0, 1.0);
            if (mirrored > 0.0) {
                vec2 at = gl_FragCoord.xy * polish.yz;
                vec4 seen = textureLod(reflection, at + vec2(0.0, 0.002), 0.0) + textureLod(reflection, at - vec2(0.0, 0.002), 0.0);
                result = mix(result, seen * 0.5, vFinish.y * (0.16 + 0.5 * grazing + 0.1 * seen.a));
            }
        #endif
        }
        """;
}
