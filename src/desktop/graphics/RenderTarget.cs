/*
 * Owns a framebuffer with a colour buffer and a combined depth and stencil buffer, all of one size
 * and sample count. The constructor creates them and leaves the framebuffer bound. Drawing goes in
 * after Bind, and CopyTo then carries the colours elsewhere. The buffers are renderbuffers, not
 * textures, so a copy is how the picture gets out.
 */
using Silk.NET.OpenGL;

namespace MagicCube.Desktop;

/// <summary>An off-screen picture to draw into, with depth and stencil.</summary>
internal sealed class RenderTarget : IDisposable
{
    public const int StencilBits = 8;

    private readonly GL gl;
    private readonly uint colour;
    private readonly uint depth;

    /// <param name="samples">The samples per pixel that smooth its edges; 0 for a plain picture.</param>
    public RenderTarget(GL gl, int width, int height, int samples = 0)
    {
        (this.gl, Width, Height) = (gl, width, height);
        Handle = gl.GenFramebuffer();
        // Attach works on the bound framebuffer and reads Width and Height, so all of these must
        // be set first.
        Bind();
        colour = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        depth = Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    public void Bind() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);

    /// <summary>Copies the picture to a place in another framebuffer, which stays bound for drawing.</summary>
    public void CopyTo(uint framebuffer, int x = 0, int y = 0)
    {
        // A blit is clipped by the scissor box, which may still be that of the last viewport. The
        // test stays off afterwards.
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Both rectangles have the same size, as a multisampled source demands; its samples are
        // merged here. An 800 by 600 picture copied to (10, 20) ends at (810, 620).
        gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffers([colour, depth]);
    }

    private uint Attach(FramebufferAttachment place, InternalFormat format, int samples)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(target, buffer);
        // With 0 samples this allocates ordinary storage, so one call serves both kinds.
        gl.RenderbufferStorageMultisample(target, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, target, buffer);
        return buffer;
    }
}
