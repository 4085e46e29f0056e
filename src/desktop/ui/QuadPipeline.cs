/*
 * Sends a QuadBatch to the window's framebuffer with OpenGL. The constructor builds two programs
 * from one source, with and without a texture, and records the vertex layout. Draw uploads all
 * vertices at once and then goes through the draw calls in order, choosing program, texture and
 * blending for each. It needs the GL context to be current, and the textures named in the batch
 * must still exist.
 */
using BlueLine.Desktop.Rendering;
using Silk.NET.OpenGL;

namespace BlueLine.Desktop.Ui;

/// <summary>Draws a batch over whatever is in the window.</summary>
internal sealed unsafe class QuadPipeline : IDisposable
{
    /// <summary>
    /// Pixels count from the top left and y is flipped for OpenGL: on a screen of 800 by 600, pixel
    /// (200, 150) becomes (-0.5, 0.5).
    /// </summary>
    private const string VertexShader = """
        layout(location = 0) in vec2 pixel;
        layout(location = 1) in vec2 texel;
        layout(location = 2) in vec4 color;
        layout(location = 3) in float lift;
        uniform vec2 screen;
        noperspective out vec2 vTexel;
        noperspective out vec4 vColor;
        flat out float vLift;

        void main() {
            gl_Position = vec4((pixel / screen * 2.0 - 1.0) * vec2(1.0, -1.0), 0.0, 1.0);
            vTexel = texel;
            vColor = color;
            vLift = lift;
        }
        """;

    /// <summary>
    /// Colours are premultiplied, so white is the alpha in all three channels, and lift mixes
    /// towards that. Red 0.2 at alpha 0.4 with a lift of 0.5 becomes 0.3, and the alpha stays.
    /// </summary>
    private const string FragmentShader = """
        uniform sampler2D atlas;
        noperspective in vec2 vTexel;
        noperspective in vec4 vColor;
        flat in float vLift;
        out vec4 result;

        void main() {
            vec4 color = vColor;
        #ifdef TEXTURED
            color *= textureLod(atlas, vTexel, 0.0);
        #endif
            result = vec4(mix(color.rgb, color.aaa, vLift), color.a);
        }
        """;

    private readonly GL _gl;
    private readonly ShaderProgram _textured;
    private readonly ShaderProgram _plain;
    private readonly uint _layout;
    private readonly uint _buffer;

    public QuadPipeline(GL gl)
    {
        _gl = gl;
        _textured = new ShaderProgram(gl, VertexShader, FragmentShader, "TEXTURED");
        _plain = new ShaderProgram(gl, VertexShader, FragmentShader);
        _layout = gl.GenVertexArray();
        _buffer = gl.GenBuffer();
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        // Numbers of floats per attribute, in the order of QuadVertex and of the shader's
        // locations 0 to 3; change all three together. The layout and buffer must be bound before
        // this.
        gl.DescribeVertices([2, 2, 4, 1]);
    }

    public void Draw(QuadBatch batch, int width, int height)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Viewport(0, 0, (uint)width, (uint)height);
        // Quads cover each other purely by their order. Depth test and culling are still off when
        // Draw returns.
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        // For premultiplied colour: the source is added as it is, and what lies below is weakened
        // by the source's alpha.
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, batch.Vertices, BufferUsageARB.StreamDraw);

        // The calls' vertices lie one after another in the buffer, so calls of 6 and 12 vertices
        // start at 0 and 6. Skipping a call without moving this on would shift all later ones.
        var first = 0;
        foreach (var call in batch.Calls)
        {
            var program = call.Texture == 0 ? _plain : _textured;
            program.Use();
            // Uniforms belong to a program, so each of the two needs the screen size for itself.
            program.Set("screen", new Vector2(width, height));
            if (call.Texture != 0)
                _gl.BindTexture(TextureTarget.Texture2D, call.Texture);
            if (call.Blends)
                _gl.Enable(EnableCap.Blend);
            else
                _gl.Disable(EnableCap.Blend);
            _gl.DrawArrays(PrimitiveType.Triangles, first, (uint)call.VertexCount);
            first += call.VertexCount;
        }

        _gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        _textured.Dispose();
        _plain.Dispose();
        _gl.DeleteBuffer(_buffer);
        _gl.DeleteVertexArray(_layout);
    }
}
