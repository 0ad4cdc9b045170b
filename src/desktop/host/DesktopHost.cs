namespace MagicCube.Desktop;

/// <summary>The desktop, as the game sees it.</summary>
internal sealed class DesktopHost(Window window, FramePainter painter, ExitRequest exit) : IHost, IDisposable
{
    private readonly Speaker speaker = new();

    public string Version { get; } = typeof(DesktopHost).Assembly.GetName().Version!.ToString(3);

    /// <summary>Always true: the services may well run on this very machine, and a request that fails says so.</summary>
    public bool IsOnline => true;

    public void Play(Sound sound, float volume) => speaker.Play(sound, volume);

    public Texture Capture(CameraPass view, int width, int height) => painter.Capture(view, width, height);

    public void TakeText(Rect? field) => window.TakeText(field);

    public void OpenPage(Uri address)
    {
        Log.Info($"Opening {address}");
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Error($"{address} could not be opened: {SDL_GetError()}");
    }

    public void Call(string method, params string[] arguments) =>
        Log.Info($"The host was called: {method}({string.Join(", ", arguments)})");

    public void Quit() => exit.Make();

    public void Dispose() => speaker.Dispose();
}
