namespace MagicCube.Driver;

/// <summary>
/// The real program in a real window, on a display and a data folder of its own, under a real pointer. Places are
/// given in the units of the 320 x 640 canvas: origin in the middle, y up.
/// </summary>
public sealed class RealWindow : IDisposable
{
    private const float CanvasHeight = 640;

    /// <summary>The most game time that a frame covers, however long it takes.</summary>
    private const double LongestFrame = 0.1;

    private readonly VirtualDisplay display = new();
    private readonly List<GameProcess> runs = [];
    private readonly int openingHeight;
    private Vector2 size;

    /// <param name="height">The height in pixels at which the window opens.</param>
    public RealWindow(int height = 1080)
    {
        openingHeight = height;
        Variables["DISPLAY"] = display.Name;
        Variables["MAGICCUBE_WindowHeight"] = $"{height}";
    }

    /// <summary>The data folder's path, which ends in a separator.</summary>
    public string DataPath { get; } = Directory.CreateTempSubdirectory("magiccube-").FullName + "/";

    /// <summary>Changes to the environment of the runs to come; null takes a variable away.</summary>
    public Dictionary<string, string?> Variables { get; } = new()
    {
        ["WAYLAND_DISPLAY"] = null,
        ["SDL_AUDIO_DRIVER"] = "dummy",
    };

    /// <summary>The run that was started last.</summary>
    public GameProcess Game => runs[^1];

    private string WindowId => display.Run("xdotool", "search", "--sync", "--onlyvisible", "--name", "MagicCube");

    /// <summary>Reads or changes the stored preferences, while the game is not running.</summary>
    public void UsePreferences(Action<PreferenceStore> use)
    {
        using var folder = new DataFolder(DataPath);
        using var preferences = new PreferenceStore(folder);
        use(preferences);
    }

    /// <summary>Stores what an earlier run would have left in which the player accepted the terms.</summary>
    public void GiveConsent() => UsePreferences(preferences =>
    {
        preferences.SetString(Keys.AppVersion, "1.0.0");
        preferences.SetInt(Keys.UserConsent, 1);
    });

    public GameProcess Start(params string[] arguments)
    {
        size = new Vector2(openingHeight * Screen.Aspect, openingHeight);
        runs.Add(new GameProcess(["--data-dir", DataPath, .. arguments], Variables));
        return Game;
    }

    public void Tap(Vector2 place, bool twoFingers = false) => Drag(place, place, 0, twoFingers);

    /// <summary>Presses, travels in a straight line over some frames, and lifts.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 12, bool twoFingers = false)
    {
        var button = twoFingers ? "3" : "1";
        display.Run("xdotool", [.. MoveTo(from), "mousedown", button]);
        for (var frame = 1; frame <= frames; frame++)
        {
            Game.AwaitFrames(1);
            display.Run("xdotool", MoveTo(Vector2.Lerp(from, to, (float)frame / frames)));
        }

        display.Run("xdotool", "mouseup", button);
    }

    /// <summary>Lets at least so much game time pass, which on a busy machine takes longer.</summary>
    public void Wait(double seconds)
    {
        while (seconds > 0)
        {
            var frames = Game.AwaitFrames(5);
            seconds -= frames.Zip(frames.Skip(1), (a, b) => (b.SinceStart - a.SinceStart).TotalSeconds)
                .Sum(gap => Math.Min(gap, LongestFrame));
        }
    }

    public void Resize(int width, int height)
    {
        display.Run("xdotool", "windowmove", WindowId, "0", "0");
        display.Run("xdotool", "windowsize", "--sync", WindowId, $"{width}", $"{height}");
        size = new Vector2(width, height);
    }

    /// <summary>Takes a picture of the window, and keeps it under artifacts/screens.</summary>
    public Screenshot Shoot(string name)
    {
        // A frame may have been under way already, so only the ones after it show what has been done.
        Game.AwaitFrames(3);
        var path = Path.Combine(Repository.Screens, name + ".png");
        display.Run("import", "-silent", "-window", WindowId, "PNG24:" + path);
        return new Screenshot(path, ToPixel);
    }

    public void Dispose()
    {
        runs.ForEach(run => run.Dispose());
        display.Dispose();
        Directory.Delete(DataPath, recursive: true);
    }

    private Vector2 ToPixel(Vector2 place) =>
        size / 2 + (place with { Y = -place.Y }) * MathF.Min(size.X / Screen.Aspect, size.Y) / CanvasHeight;

    private string[] MoveTo(Vector2 place) =>
        ["mousemove", "--window", WindowId, $"{ToPixel(place).X:F0}", $"{ToPixel(place).Y:F0}"];
}
