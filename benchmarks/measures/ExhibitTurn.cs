using System.Diagnostics;

namespace MagicCube.Benchmarks;

/// <summary>The heaviest thing that an ExhibitCube does.</summary>
internal static class ExhibitTurn
{
    private const int Turns = 9;

    /// <summary>
    /// The worst frame, draw list included, from the two-finger swipe that turns the whole of "7M" until every sticker
    /// is rebound and the state stored. It is the median of several turns, so that one stall of the machine is not it.
    /// </summary>
    public static double WorstFrame()
    {
        using var game = HeadlessCubeGame.InFreeGame("7M");
        var frames = new List<double>();
        var clock = new Stopwatch();
        game.Draw = scene =>
        {
            scene.BuildDrawList();
            frames.Add(clock.Elapsed.TotalMilliseconds);
            clock.Restart();
        };
        return Sampling.Repeat(Turns, () =>
        {
            frames.Clear();
            clock.Restart();
            game.SwipeMove("y.3.t", twoFingers: true);
            if (BoxBase.Ac.NowInscube!.centerPoint.Children.Count != BoxBase.Ac.NowInscube.Cubies.Count)
                throw new InvalidOperationException("The swipe did not turn the whole cube.");

            game.AwaitExhibit();
            return frames.Max();
        }).Median();
    }
}
