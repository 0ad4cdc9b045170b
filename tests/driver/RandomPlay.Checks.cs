namespace MagicCube.Driver;

// The first of the player's two questions: are the puzzles still real ones?
public sealed partial class RandomPlay
{
    /// <summary>Seconds of game time within which every puzzle comes to rest, even from a long demonstration.</summary>
    private const float LongestUnrest = 180;

    /// <summary>The pieces of each polyhedron as first seen, which its turns only move about.</summary>
    private readonly Dictionary<string, List<string>> polyhedronPieces = [];

    /// <summary>Once every puzzle has come to rest, holds it against what a real one can be.</summary>
    private void CheckPuzzles()
    {
        if (Scene.Name != GameScenes.Main)
            return;

        // Counted on the game's clock, which takes a long frame as a short one: the solver turns once a frame.
        for (var since = game.Loop.Clock.Time; !ArePuzzlesAtRest();)
        {
            if (game.Loop.Clock.Time - since > LongestUnrest)
                throw new SoakFault(Seed, $"the puzzles never come to rest: {Whereabouts()}", lastActions);
            game.Step();
        }

        var faults = PuzzleFaults().ToList();
        if (faults.Count > 0)
            throw new SoakFault(Seed, string.Join("\n", faults), lastActions);
    }

    private bool IsAtRest() => Scene.Name != GameScenes.Main || ArePuzzlesAtRest();

    /// <summary>No puzzle turns, and no solver is running through turns that it does not show.</summary>
    private bool ArePuzzlesAtRest() =>
        !BoxBase.IsOnlyCheckCube
        && Scene.World.AllBelow<BoxesControl>().TrueForAll(cube => cube.State == BoxesState.Normal)
        && Scene.World.AllBelow<IHandTurnedPuzzle>().TrueForAll(puzzle => !puzzle.IsTurning);

    /// <summary>What is wrong with each puzzle that is at rest: none of it when all is well.</summary>
    public IEnumerable<string> PuzzleFaults()
    {
        foreach (var cube in Scene.World.AllBelow<BoxesControl>())
        {
            if (CubeInvariants.Fault(3, ClassicStickers(cube)) is { } fault)
                yield return $"{cube.Name}: {fault}";
            // While a solution is worked out or shown, the ids run apart from what is seen.
            var lost = cube.Vb.AllTexture.FirstOrDefault(facelet =>
                CubeModel.StickerPoint(facelet.TextureId) != Seen(facelet));
            if (cube.gameState == BoxesControl.GameState.Normal && lost is not null)
                yield return $"{cube.Name}: facelet {lost.InitId} is seen at {Seen(lost)}, not at {lost.TextureId}";
        }

        foreach (var cube in Scene.World.AllBelow<inscube>().Where(cube => cube.Node.IsActiveInTree))
        {
            var hasCenters = cube.boxMold != BoxMold.hollow;
            if (CubeInvariants.Fault(cube.Order, ExhibitStickers(cube).ToList(), hasCenters) is { } fault)
                yield return $"{cube.Name}: {fault}";
            var astray = cube.rArray.FirstOrDefault(slot => slot.myRend is { } sticker
                && Vector3.Distance(slot.Place, cube.Node.ToLocal(sticker.Node.Position)) > 2);
            if (astray is { } slot)
                yield return $"{cube.Name}: the slot at {slot.Place} holds a sticker that is seen elsewhere";
        }

        foreach (var polyhedron in Scene.World.AllBelow<HedraControl>())
        {
            var (name, pieces) = (polyhedron.MyBox.Name, PieceColors(polyhedron));
            if (!polyhedronPieces.TryAdd(name, pieces) && !pieces.SequenceEqual(polyhedronPieces[name]))
                yield return $"{name}: a piece has changed its colours";
        }

        foreach (var maker in Scene.World.AllBelow<ZolvaksCubeManufacturing>().Where(maker => maker.HasBlocks))
        {
            var area = maker.UserCubeOrder * maker.UserCubeOrder;
            var counts = maker.Stickers.Colors.ToArray().CountBy(color => color);
            if (counts.FirstOrDefault(color => color.Value != area) is { Value: > 0 } color)
                yield return $"the made cube shows colour {color.Key} {color.Value} times, not {area}";
        }
    }

    private static List<(Vector3 Home, Vector3 Now)> ClassicStickers(BoxesControl cube) =>
        [.. cube.Vb.AllTexture.Select(facelet => (CubeModel.StickerPoint(facelet.InitId), Seen(facelet)))];

    /// <summary>Where a facelet of a ClassicCube is seen, in half cubies from the cube's middle.</summary>
    private static Vector3 Seen(TextureControl facelet) =>
        Vector3.Round(facelet.Bc.Node.ToLocal(facelet.MyRenderer.Node.Position) / (BoxBase.CubiePitch / 2));

    /// <summary>
    /// The stickers of an ExhibitCube. Its colours can be painted over, so a sticker's home is where its cubie's turn
    /// takes it back to; what is checked is that the cubie stands where that turn takes its home.
    /// </summary>
    private static IEnumerable<(Vector3 Home, Vector3 Now)> ExhibitStickers(inscube cube)
    {
        const float half = inscube.Pitch / 2;
        foreach (var cubie in cube.Cubies)
        {
            var back = Quaternion.Inverse(Quaternion.Inverse(cube.Node.Rotation) * cubie.Node.Rotation);
            var middle = cube.Node.ToLocal(cubie.Node.Position);
            foreach (var sticker in cubie.Stickers)
            {
                var now = cube.Node.ToLocal(sticker.Node.Position);
                var home = cubie.Home + Vector3.Transform(now - middle, back);
                yield return (Vector3.Round(home / half), Vector3.Round(now / half));
            }
        }
    }

    private static List<string> PieceColors(HedraControl puzzle) =>
    [
        .. puzzle.MyMatrix.Children
            .Select(group => string.Join(' ', group.AllBelow<BlockControl>().Select(slot => slot.ColorId).Order()))
            .Order(),
    ];
}
