using SkiaSharp;

namespace MagicCube.Desktop;

/// <summary>The native window and its OpenGL context. It shows the game's screen letterboxed, at any size.</summary>
internal sealed unsafe class Window : IDisposable
{
    public const int LeastHeight = 320;

    private const string Title = "魔方 MagicCube";
    private const int IconSide = 128;
    private const float ShareOfMonitor = 0.92f;
    private const float UsualFrameRate = 60;
    private const float FrameRateOutOfSight = 15;

    private const SDL_WindowFlags OutOfSight =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly SDL_GLContextState* context;

    /// <exception cref="PlatformNotSupportedException">There is no display, or no OpenGL 3.3.</exception>
    public Window(int? height)
    {
        ConnectToDisplay();
        AskForOpenGl();
        var tall = height ?? HeightForMonitor();
        Handle = SDL_CreateWindow(Title, (int)(tall * Screen.Aspect), tall, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new PlatformNotSupportedException($"The game needs OpenGL 3.3: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(Handle, (int)(LeastHeight * Screen.Aspect), LeastHeight);
        SDL_GL_SetSwapInterval(1);
    }

    public SDL_Window* Handle { get; }

    /// <summary>The pixels of the window that show the game.</summary>
    public PixelBox Picture => PixelBox.Letterbox(PixelSize.Width, PixelSize.Height);

    public bool IsInSight => (SDL_GetWindowFlags(Handle) & OutOfSight) == 0;

    /// <summary>How many frames a second are worth running.</summary>
    public float FrameRate
    {
        get
        {
            if (!IsInSight)
                return FrameRateOutOfSight;

            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualFrameRate;
        }
    }

    /// <summary>The size in points: the units of events, which a dense monitor shows with more pixels.</summary>
    public Vector2 Size => new Vector2(PixelSize.Width, PixelSize.Height) / SDL_GetWindowPixelDensity(Handle);

    private (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>The pixel of the game's screen at a point of the window, whose origin is its top left.</summary>
    public Vector2 ToScreen(Vector2 point) => Picture.ToScreen(Flip(point) * SDL_GetWindowPixelDensity(Handle));

    /// <summary>Starts taking typed text, with the input method's candidates beside a field; null stops it.</summary>
    public void TakeText(Rect? field)
    {
        if (field is not { } place)
        {
            SDL_StopTextInput(Handle);
            return;
        }

        var (from, to) = (FromScreen(place.Min), FromScreen(place.Max));
        var area = new SDL_Rect { x = (int)from.X, y = (int)to.Y, w = (int)(to.X - from.X), h = (int)(from.Y - to.Y) };
        SDL_SetTextInputArea(Handle, &area, 0);
        SDL_StartTextInput(Handle);
    }

    public void SetIcon(Texture picture)
    {
        using var pixels = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        picture.Image.ScalePixels(pixels.PeekPixels(), Texture.Smooth);
        var icon = SDL_CreateSurfaceFrom(
            IconSide, IconSide, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present()
    {
        if (IsInSight)
            SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void ConnectToDisplay()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, "MagicCube"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);

        // Left to itself, SDL would settle for a driver that shows nothing.
        if (OperatingSystem.IsLinux())
        {
            var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11"u8 : "x11"u8);
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new PlatformNotSupportedException($"There is no display to open a window on: {SDL_GetError()}");
    }

    private static void AskForOpenGl()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    private static int HeightForMonitor()
    {
        SDL_Rect room;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) ? room.h : Screen.Height / 2;
        return Math.Max(LeastHeight, (int)(height * ShareOfMonitor) / 2 * 2);
    }

    private Vector2 FromScreen(Vector2 point) => Flip(Picture.FromScreen(point) / SDL_GetWindowPixelDensity(Handle));

    private Vector2 Flip(Vector2 point) => point with { Y = Size.Y - point.Y };
}
