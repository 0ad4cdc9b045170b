using Silk.NET.OpenGL;
using SkiaSharp;

namespace MagicCube.Desktop;

/// <summary>The buffers in which a picture of one size is put together: first the world, then the widgets.</summary>
internal sealed class FrameSurface : IDisposable
{
    private const int Samples = 4;

    private readonly GRBackendRenderTarget skiaTarget;

    public FrameSurface(GL gl, GRContext skia, int width, int height)
    {
        World = new RenderTarget(gl, width, height, Samples);
        Flat = new RenderTarget(gl, width, height);
        var format = new GRGlFramebufferInfo(Flat.Handle, (uint)InternalFormat.Rgba8);
        skiaTarget = new GRBackendRenderTarget(width, height, 0, RenderTarget.StencilBits, format);
        Skia = SKSurface.Create(skia, skiaTarget, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    /// <summary>Where the world is drawn, multisampled.</summary>
    public RenderTarget World { get; }

    /// <summary>The finished picture.</summary>
    public RenderTarget Flat { get; }

    /// <summary>The finished picture, as Skia draws on it and reads it.</summary>
    public SKSurface Skia { get; }

    public void Dispose()
    {
        Skia.Dispose();
        skiaTarget.Dispose();
        Flat.Dispose();
        World.Dispose();
    }
}
