namespace MagicCube.Benchmarks;

/// <summary>What a frame of the gallery costs before the rasteriser: the game's work and the draw list.</summary>
internal static class GalleryFrame
{
    private const int FramesPerCell = 600;

    /// <summary>The median frame of the cell where that is longest.</summary>
    public static double Milliseconds()
    {
        using var game = HeadlessCubeGame.InGallery();
        game.Draw = scene => scene.BuildDrawList();
        var puzzles = game.Scene.World.AllBelow<SceneBoundsControl>().ConvertAll(puzzle => puzzle.Node.Name);
        return puzzles.Max(puzzle =>
        {
            game.GoTo(puzzle);
            return Sampling.Repeat(FramesPerCell, () => Sampling.Time(() => game.Step())).Median();
        });
    }
}
