using Silk.NET.OpenGL;

namespace BlueLine.Desktop.Rendering;

/// <summary>Somewhere to draw other than the window. It has no memory until it is first used.</summary>
internal sealed unsafe class RenderTarget(GL gl, bool hasDepth) : IDisposable
{
    private uint _framebuffer;
    private uint _colourSamples;
    private uint _depth;

    /// <summary>What has been drawn; a multisampled target has none, and must be copied to one that has.</summary>
    public uint Texture { get; private set; }

    public TargetSize Size { get; private set; }

    public int Width => Size.Width;

    public int Height => Size.Height;

    /// <summary>Makes this the place where drawing goes. Its content is lost if the size or the samples change.</summary>
    public void Bind(int width, int height, int samples = 0)
    {
        var size = new TargetSize(Math.Max(width, 1), Math.Max(height, 1), samples);
        if (size != Size)
        {
            Dispose();
            Size = size;
            Allocate();
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the picture to wherever drawing goes now, which must be as large.</summary>
    public void CopyOut() => CopyFrom(_framebuffer);

    /// <summary>Copies the window, which must be as large, into this. Drawing must be going here.</summary>
    public void CopyFromWindow() => CopyFrom(0);

    public void Dispose()
    {
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteRenderbuffers([_colourSamples, _depth]);
        gl.DeleteTexture(Texture);
        (_framebuffer, _colourSamples, _depth, Texture) = (0, 0, 0, 0);
    }

    private void CopyFrom(uint source)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    private void Allocate()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer = gl.GenFramebuffer());
        if (hasDepth)
            _depth = AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        if (Size.Samples > 0)
        {
            _colourSamples = AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
            return;
        }

        Texture = gl.CreateClampedTexture(TextureMinFilter.Linear);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture, 0);
        gl.BindTexture(TextureTarget.Texture2D, 0);
    }

    private uint AttachBuffer(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)Size.Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
