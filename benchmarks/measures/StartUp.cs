namespace MagicCube.Benchmarks;

/// <summary>How long a returning player waits for the game.</summary>
internal static class StartUp
{
    private const int Starts = 5;

    /// <summary>The median time from the start of the real program to its first frame of the main scene.</summary>
    public static double Milliseconds()
    {
        using var window = new RealWindow();
        window.GiveConsent();
        return Sampling.Repeat(Starts, () =>
        {
            var shown = window.Start().AwaitScene(GameScenes.Main);
            window.Game.Signal("TERM");
            window.Game.AwaitExit();
            return shown.SinceStart.TotalMilliseconds;
        }).Median();
    }
}
