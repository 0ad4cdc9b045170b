using System.Diagnostics;
using SkiaSharp;

namespace MagicCube.Desktop;

/// <summary>The machine's first camera, which is on only while one photo is taken.</summary>
internal sealed class Webcam : IDisposable
{
    /// <summary>A camera's first pictures are dark or tinted, until it has adjusted to the room.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1.5);

    /// <summary>Long enough to answer the system's question whether the game may use the camera.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(20);

    private readonly unsafe SDL_Camera* camera;
    private readonly Stopwatch sinceFirstFrame = new();

    private unsafe Webcam()
    {
        using var cameras = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA) ? SDL_GetCameras() : null;
        if (cameras is not { Count: > 0 })
            throw new IOException("This machine has no camera.");

        camera = SDL_OpenCamera(cameras[0], null);
        if (camera is null)
            throw new IOException($"The camera cannot be opened: {SDL_GetError()}");
    }

    /// <inheritdoc cref="PhotoSource"/>
    public static async Task<Texture?> TakePhoto()
    {
        using var webcam = new Webcam();
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; await Task.Delay(PollInterval))
        {
            if (webcam.Poll() is { } photo)
                return photo;
        }

        throw new IOException("The camera gave no picture.");
    }

    public unsafe void Dispose() => SDL_CloseCamera(camera);

    private static unsafe Texture Copy(SDL_Surface* frame)
    {
        var rgba = SDL_ConvertSurface(frame, SDL_PIXELFORMAT_RGBA32);
        if (rgba is null)
            throw new IOException($"The camera's picture cannot be read: {SDL_GetError()}");

        var format = new SKImageInfo(rgba->w, rgba->h, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var photo = new Texture(SKImage.FromPixelCopy(format, rgba->pixels, rgba->pitch));
        SDL_DestroySurface(rgba);
        return photo;
    }

    /// <summary>Takes the camera's next frame, if it has one, and keeps it once the camera has warmed up.</summary>
    private unsafe Texture? Poll()
    {
        if (SDL_GetCameraPermissionState(camera) < 0)
            throw new IOException("The game is not allowed to use the camera.");

        var frame = SDL_AcquireCameraFrame(camera, null);
        if (frame is null)
            return null;

        try
        {
            sinceFirstFrame.Start();
            return sinceFirstFrame.Elapsed >= WarmUp ? Copy(frame) : null;
        }
        finally
        {
            SDL_ReleaseCameraFrame(camera, frame);
        }
    }
}
