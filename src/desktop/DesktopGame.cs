/*
 * Creates the window, painter, stores and server, connects them to a FrameLoop and drives that
 * loop until an exit is requested. Play owns these objects for the whole session, and RunFrames
 * only borrows them. Each frame waits for its time, handles window events, ticks the game and
 * presents the picture, in that order.
 */
using System.Diagnostics;
using MagicCube.Game;
using MagicCube.TileGame;

namespace MagicCube.Desktop;

/// <summary>Puts the game and the machine together, and runs frames until the player leaves.</summary>
internal static class DesktopGame
{
    /// <summary>
    /// The order matters: the first entry scene of this list is the command line's default.
    /// </summary>
    private static readonly SceneDefinition[] Scenes = [.. GameScenes.All, .. TileScenes.All];

    /// <summary>The scenes that the program can start in. The main scene lies behind the consent screen.</summary>
    public static string[] EntryScenes =>
        [.. Scenes.Select(scene => scene.Name).Where(name => name != GameScenes.Main)];

    public static void Play(string firstScene, string dataPath)
    {
        // The using declarations are disposed in reverse order, so the painter goes while its
        // window still exists, and the folder outlasts the log, preferences and server that are
        // built on it.
        using var exit = new ExitRequest();
        using var folder = new DataFolder(dataPath);
        using var log = new LogFile(folder);
        var settings = Settings.Load(folder);
        WebPages.FillIn(settings);
        var display = DisplaySettings.From(settings);
        using var preferences = new PreferenceStore(folder);
        using var window = new Window(display.WindowHeight);
        window.SetIcon(Emblem.Picture);
        using var painter = new FramePainter();
        using var host = new DesktopHost(window, painter, exit);
        using var server = new LocalServer(folder);

        // The server is handed over as a method to call, so nothing is started here.
        var loop = new FrameLoop(Scenes)
        {
            Host = host,
            DataFolder = folder,
            Preferences = preferences,
            Settings = settings,
            Online = { StartLocalServer = server.StartAsync },
        };
        loop.LoadScene(firstScene);
        RunFrames(loop, window, painter, display, exit);
    }

    private static void RunFrames(
        FrameLoop loop, Window window, FramePainter painter, DisplaySettings display, ExitRequest exit)
    {
        var events = new WindowEvents(window, loop, exit);
        var pacer = new FramePacer();
        Action<Scene> draw = scene => painter.Paint(scene, window.Picture);
        // The flag is read once per frame, so a frame in which the exit is requested still runs to
        // its end.
        while (!exit.IsMade)
        {
            // A frame rate from the settings wins; without one the window's rate is used, asked
            // afresh each frame.
            var seconds = pacer.AwaitFrame(display.FrameRate ?? window.FrameRate);
            // The clock starts after the wait, so the trace shows the time for events, tick and
            // present, not the idle time.
            var began = Stopwatch.GetTimestamp();
            events.Pump();
            // While the window is out of sight the game still advances, but nothing is painted.
            loop.Tick(seconds, window.IsInSight ? draw : null);
            window.Present();
            if (display.TraceFrames)
                Console.WriteLine($"{loop.Scene.Name} {Stopwatch.GetElapsedTime(began).TotalMilliseconds:F2}");
        }
    }
}
