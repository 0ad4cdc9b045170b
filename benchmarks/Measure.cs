namespace MagicCube.Benchmarks;

/// <summary>A figure that must not exceed its limit, and the way to take it.</summary>
internal sealed record Measure(string Name, double Limit, Func<double> Take)
{
    /// <summary>Every measure, in the order in which they are reported.</summary>
    public static IReadOnlyList<Measure> All { get; } =
    [
        new("start", 1500, StartUp.Milliseconds),
        new("exhibit-turn", 8, ExhibitTurn.WorstFrame),
        new("maker-frame", 4, MakerFrames.Spinning),
        new("maker-turn", 16, MakerFrames.Turning),
        new("maker-swipe", 4, MakerFrames.Swiping),
        new("maker-window", 30, MakerWindow.FrameMilliseconds),
        new("maker-memory", 350, MakerWindow.Megabytes),
        new("ranking-query", 25, RankingQuery.Milliseconds),
        new("gallery-frame", 1, GalleryFrame.Milliseconds),
        new("solve-cfop", 15, Solving.Milliseconds),
        new("moves-cfop", 64.5, Solving.Moves),
    ];
}
