namespace MagicCube.Desktop;

/// <summary>The desktop, as the game sees it.</summary>
internal sealed class DesktopHost(Window window, FramePainter painter, ExitRequest exit) : IHost, IDisposable
{
    private readonly Speaker speaker = new();
    private readonly PhotoCalls photos = new(() => PhotoDialog.Choose(window), Webcam.TakePhoto);

    public string Version { get; } = typeof(DesktopHost).Assembly.GetName().Version!.ToString(3);

    /// <summary>Always true: the services may run on this very machine, and a request that fails says so.</summary>
    public bool IsOnline => true;

    public void Play(Sound sound, float volume) => speaker.Play(sound, volume);

    public Texture Capture(CameraPass view, int width, int height) => painter.Capture(view, width, height);

    public void TakeText(Rect? field) => window.TakeText(field);

    public void OpenPage(Uri address)
    {
        if (!WebPages.IsPage(address))
            Log.Error($"{address} is no page, and was not opened.");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Error($"{address} could not be opened: {SDL_GetError()}");
    }

    public void Call(string method, params string[] arguments)
    {
        // A desktop has no offer wall, so for its calls this line is all that happens.
        Log.Info($"The host was called: {method}({string.Join(", ", arguments)})");
        if (method == PhotoCalls.NameMethod && arguments is [var name])
            photos.FileName = name;
        else if (method == PhotoCalls.TakeMethod && arguments is [var source])
            _ = photos.Take(source);
    }

    public void Quit() => exit.Make();

    public void Dispose() => speaker.Dispose();
}
