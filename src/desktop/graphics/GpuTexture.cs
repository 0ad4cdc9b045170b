/*
 * Uploads a picture to OpenGL once, in the constructor, and from then on only binds or deletes it.
 * The pixels are read out as premultiplied RGBA, which is what the painter's blending expects.
 * Construction leaves the new texture bound to whichever texture unit is active, so the caller
 * must select the unit before creating one as well as before calling Bind.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = MagicCube.Platform.Texture;

namespace MagicCube.Desktop;

/// <summary>A picture on the graphics card: premultiplied, with mipmaps.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    /// <summary>Leans to the finer mipmap, because a cube's sides are always seen aslant and would blur.</summary>
    private const float Sharpening = -0.6f;

    private readonly GL gl;
    private readonly uint handle;

    public GpuTexture(GL gl, Texture picture)
    {
        this.gl = gl;
        handle = gl.GenTexture();
        using var pixels = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        picture.Image.ReadPixels(pixels.Info, pixels.GetPixels());

        Bind();
        // Row length is context state that other drawing code may have changed; 0 makes OpenGL
        // take each row as exactly the picture's width.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.TexImage2D(Target, 0, InternalFormat.Rgba8, (uint)picture.Width, (uint)picture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());
        gl.GenerateMipmap(Target);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        gl.TexParameter(Target, TextureParameterName.TextureLodBias, Sharpening);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public void Bind() => gl.BindTexture(Target, handle);

    public void Dispose() => gl.DeleteTexture(handle);
}
