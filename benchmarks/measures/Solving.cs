namespace MagicCube.Benchmarks;

/// <summary>How fast and how short the silent solve by CFOP is, on a plain cube of the real scene.</summary>
internal static class Solving
{
    private const int WarmUps = 100;
    private const int Solves = 2000;

    /// <summary>The mean processor milliseconds of a whole silent solve, all its frames included.</summary>
    public static double Milliseconds() => MeanOverScrambles(game =>
    {
        var before = Environment.CpuUsage.TotalTime;
        game.SolveSilently();
        return (Environment.CpuUsage.TotalTime - before).TotalMilliseconds;
    });

    /// <summary>The mean number of moves that the player is offered.</summary>
    public static double Moves() => MeanOverScrambles(game => CubeModel.Parse(game.SolveSilently()).Count);

    private static double MeanOverScrambles(Func<HeadlessCubeGame, double> take)
    {
        using var game = HeadlessCubeGame.Playing(PuzzleNames.HomeColors);
        var random = new Random(1);
        var samples = Sampling.Repeat(WarmUps + Solves, () =>
        {
            game.SetPosition(CubeModel.Scramble(random));
            return take(game);
        });
        return samples.Skip(WarmUps).Average();
    }
}
