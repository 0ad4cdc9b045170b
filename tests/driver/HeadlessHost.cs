namespace MagicCube.Driver;

/// <summary>A host without a window, which notes what the game asks of it.</summary>
public sealed class HeadlessHost : IHost
{
    public string Version { get; set; } = "1.0.0";

    public bool IsOnline { get; set; } = true;

    public List<Sound> Played { get; } = [];

    public List<Uri> OpenedPages { get; } = [];

    /// <summary>The calls by name, each as the method and its arguments with blanks between.</summary>
    public List<string> Calls { get; } = [];

    /// <summary>Whether the game asked to quit; a restart may clear it.</summary>
    public bool HasQuit { get; set; }

    public void Play(Sound sound, float volume) => Played.Add(sound);

    public Texture Capture(CameraPass view, int width, int height) =>
        Texture.Paint(width, height, canvas => canvas.Clear(Theme.Glow.ToSkia()));

    public void TakeText(Rect? field)
    {
    }

    public void OpenPage(Uri address) => OpenedPages.Add(address);

    public void Call(string method, params string[] arguments) => Calls.Add(string.Join(' ', [method, .. arguments]));

    public void Quit() => HasQuit = true;
}
