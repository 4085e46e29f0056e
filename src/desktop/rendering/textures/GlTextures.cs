using Silk.NET.OpenGL;

namespace BlueLine.Desktop.Rendering;

internal static class GlTextures
{
    /// <summary>Blending two sizes of a texture doubles what a pixel costs in software.</summary>
    public static TextureMinFilter Shrinking(bool isSoftware) =>
        isSoftware ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.LinearMipmapLinear;

    extension(GL gl)
    {
        /// <summary>A new, empty texture that does not repeat. It is left bound.</summary>
        public uint CreateClampedTexture(TextureMinFilter shrinking)
        {
            var texture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
            return texture;
        }

        /// <summary>Leaves unit 0 the active one, as all other code expects.</summary>
        public void BindToUnit(int unit, uint texture)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.ActiveTexture(TextureUnit.Texture0);
        }
    }
}
