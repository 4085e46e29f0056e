/*
 * Shrinks the scene into four ever smaller targets, blends each back into the next larger one, and
 * lays the result over the scene in the window. One blur shader serves both directions, and
 * another does the final mix. The targets hold their pictures between the two loops, so the way
 * back binds them at the size they already have; another size would discard the content.
 */
using Silk.NET.OpenGL;

namespace BlueLine.Desktop.Rendering;

/// <summary>
/// Spreads the light of lamps: the picture is shrunk in steps, and the steps are added up again on the way back.
/// </summary>
internal sealed class Bloom(GL gl) : IDisposable
{
    private const int Steps = 4;

    /// <summary>
    /// Vertices 0, 1 and 2 land at (-1, -1), (3, -1) and (-1, 3): one triangle that covers the
    /// screen, with no vertex buffer.
    /// </summary>
    private const string WholeScreen = """
        noperspective out vec2 at;

        void main() {
            at = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            gl_Position = vec4(at * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// The alpha of 0.6 is the blend weight on the way back, where a step becomes 0.6 of the
    /// smaller one plus 0.4 of itself.
    /// </summary>
    private const string Blur = """
        uniform sampler2D source;
        uniform vec2 spread;
        uniform float weighted;
        noperspective in vec2 at;
        out vec4 result;

        vec3 tap(float x, float y) {
            vec4 texel = textureLod(source, at + vec2(x, y) * spread, 0.0);
            return texel.rgb * mix(1.0, texel.a, weighted);
        }

        void main() {
            result = vec4((tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0)) * 0.25, 0.6);
        }
        """;

    /// <summary>
    /// The last line keeps the sum within 1: scene 0.5 and halo 0.5 give 0.75.
    /// </summary>
    private const string Compose = """
        uniform sampler2D source;
        uniform sampler2D glow;
        noperspective in vec2 at;
        out vec4 result;

        void main() {
            vec3 scene = texelFetch(source, ivec2(gl_FragCoord.xy), 0).rgb;
            vec3 halo = min(textureLod(glow, at, 0.0).rgb * 2.0, 1.0);
            result = vec4(scene + halo * (1.0 - scene), 1.0);
        }
        """;

    private readonly ShaderProgram _blur = new(gl, WholeScreen, Blur);
    private readonly ShaderProgram _compose = new(gl, WholeScreen, Compose);
    private readonly RenderTarget[] _steps = [.. Enumerable.Range(0, Steps).Select(_ => new RenderTarget(gl, hasDepth: false))];
    /// <summary>
    /// The core profile draws only with a vertex array bound, even an empty one.
    /// </summary>
    private readonly uint _noVertices = gl.GenVertexArray();

    /// <summary>Draws a scene, whose alpha says what blooms, into the window.</summary>
    public void Draw(RenderTarget scene)
    {
        gl.BindVertexArray(_noVertices);
        _blur.Use();
        for (var step = 0; step < Steps; step++)
        {
            // A scene of 1920 by 1080 gives 480 by 270, 240 by 135, 120 by 67 and 60 by 33.
            _steps[step].Bind(scene.Width / 4 >> step, scene.Height / 4 >> step);
            // Only the scene's alpha says what blooms; a step's is just the blend weight. The 0
            // left by the last pass holds for the way back too.
            _blur.Set("weighted", step == 0 ? 1f : 0f);
            DrawBlurred(step == 0 ? scene : _steps[step - 1]);
        }

        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        for (var step = Steps - 2; step >= 0; step--)
        {
            _steps[step].Bind(_steps[step].Width, _steps[step].Height);
            DrawBlurred(_steps[step + 1]);
        }
        gl.Disable(EnableCap.Blend);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)scene.Width, (uint)scene.Height);
        _compose.Use();
        _compose.Set("glow", ViewPainter.ReflectionUnit);
        gl.BindToUnit(ViewPainter.ReflectionUnit, _steps[0].Texture);
        gl.BindTexture(TextureTarget.Texture2D, scene.Texture);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        _blur.Dispose();
        _compose.Dispose();
        Array.ForEach(_steps, step => step.Dispose());
        gl.DeleteVertexArray(_noVertices);
    }

    private void DrawBlurred(RenderTarget source)
    {
        gl.BindTexture(TextureTarget.Texture2D, source.Texture);
        _blur.Set("spread", Vector2.One / new Vector2(source.Width, source.Height));
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
