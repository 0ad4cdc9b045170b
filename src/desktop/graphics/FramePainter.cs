using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = MagicCube.Platform.Texture;

namespace MagicCube.Desktop;

/// <summary>Draws whole frames with the current OpenGL context: the world directly, the widgets through Skia.</summary>
internal sealed class FramePainter : IDisposable
{
    private const uint WindowFramebuffer = 0;

    private readonly GL gl = GL.GetApi(FindFunction);
    private readonly GRContext skia;
    private readonly WorldPainter world;
    private FrameSurface? surface;

    /// <exception cref="PlatformNotSupportedException">Skia cannot work with the graphics driver.</exception>
    public FramePainter()
    {
        using var functions = GRGlInterface.CreateOpenGl(FindFunction);
        skia = GRContext.CreateGl(functions)
            ?? throw new PlatformNotSupportedException("The graphics driver's OpenGL 3.3 is incomplete.");
        world = new WorldPainter(gl);
    }

    /// <summary>Draws a scene at a place in the window.</summary>
    public void Paint(Scene scene, PixelBox place)
    {
        var frame = SurfaceOf(place.Width, place.Height);
        world.Begin(frame.World, scene.Backdrop);
        foreach (var pass in scene.BuildDrawList())
            world.Draw(pass, PixelBox.Covering(pass.Camera.Viewport, place.Width, place.Height));
        world.EndFrame();
        HandToSkia(frame);

        Log.Guard(() => CanvasPainter.Paint(scene, frame.Skia.Canvas, place.Width, place.Height));
        frame.Skia.Canvas.RestoreToCount(1);
        skia.Flush();

        ClearWindow();
        frame.Flat.CopyTo(WindowFramebuffer, place.X, place.Y);
    }

    /// <summary>Draws a camera's view off screen, over its scene's backdrop, and reads the pixels back.</summary>
    public Texture Capture(CameraPass view, int width, int height)
    {
        using var frame = new FrameSurface(gl, skia, width, height);
        world.Begin(frame.World, view.Camera.Node.Scene!.Backdrop);
        world.Draw(view, new PixelBox(0, 0, width, height));
        HandToSkia(frame);

        using var pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        frame.Skia.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        return new Texture(SKImage.FromBitmap(pixels));
    }

    public void Dispose()
    {
        surface?.Dispose();
        world.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        gl.Dispose();
    }

    /// <summary>Skia also asks for EGL's functions, and would crash on the stubs that some drivers hand out.</summary>
    private static nint FindFunction(string name) => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name);

    private FrameSurface SurfaceOf(int width, int height)
    {
        if (surface?.Flat.Width == width && surface.Flat.Height == height)
            return surface;

        surface?.Dispose();
        return surface = new FrameSurface(gl, skia, width, height);
    }

    private void HandToSkia(FrameSurface frame)
    {
        frame.World.CopyTo(frame.Flat.Handle);
        skia.ResetContext();
    }

    private void ClearWindow()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, WindowFramebuffer);
        gl.Disable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
