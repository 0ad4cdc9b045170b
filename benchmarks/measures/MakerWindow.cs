namespace MagicCube.Benchmarks;

/// <summary>The real program with a made cube of the highest order, which is built by hand and takes 45 s.</summary>
internal static class MakerWindow
{
    private const int Rebuilds = 5;
    private const double BuildSeconds = 45;

    private static readonly Vector2 MapCell = new(15, 259), OrderButton = new(0, -296), Backdrop = new(150, -200);
    private static readonly Vector2 FirstRow = new(0, 131), LastRow = new(0, -151);

    /// <summary>The median whole frame, on a cube that has had some turns.</summary>
    public static double FrameMilliseconds()
    {
        using var window = OpenExhibit();
        BuildAndPlay(window);
        return window.Game.MedianFrame();
    }

    /// <summary>The most resident memory up to the end of the last rebuild.</summary>
    public static double Megabytes()
    {
        using var window = OpenExhibit();
        for (var build = 0; build <= Rebuilds; build++)
            BuildAndPlay(window);
        return window.Game.PeakMegabytes;
    }

    private static RealWindow OpenExhibit()
    {
        var window = new RealWindow();
        window.GiveConsent();
        window.UsePreferences(preferences =>
        {
            preferences.SetInt(Keys.OnlyOne(PuzzleNames.First), 1);
            preferences.SetInt(Keys.Hight(PuzzleNames.First), 2);
            preferences.SetInt(Keys.OnlyOne(PuzzleNames.Maker), 1);
            preferences.SetInt(Keys.OrderPoints, HeadlessCubeGame.AllOrderPoints);
        });
        window.Start().AwaitScene(GameScenes.Main);
        window.Wait(1.5);
        Tap(window, MapCell);
        Tap(window, Vector2.Zero);
        return window;
    }

    private static void BuildAndPlay(RealWindow window)
    {
        Tap(window, OrderButton);
        for (var pull = 0; pull < 8; pull++)
            window.Drag(LastRow, FirstRow, frames: 3);
        window.Wait(1);
        window.Tap(LastRow);
        window.Wait(BuildSeconds);

        // The idle spin has begun by now.
        Tap(window, Backdrop);
        for (var x = -100; x < 0; x += 20)
        {
            window.Drag(new(x, -30), new(x, 20), frames: 3);
            window.Wait(0.3);
        }

        window.Shoot("maker-50");
    }

    private static void Tap(RealWindow window, Vector2 place)
    {
        window.Tap(place);
        window.Wait(1);
    }
}
