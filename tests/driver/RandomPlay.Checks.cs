namespace MagicCube.Driver;

// The player's two questions: are the puzzles still real ones, and can I get back to the gallery from here?
public sealed partial class RandomPlay
{
    /// <summary>Captions that promise a way out, tried before anything else.</summary>
    private static readonly string[] WaysOut =
        [Captions.Gallery, Captions.Back, Captions.LeaveEntry, Captions.Stop, Captions.Pause, "关闭", "取消", "Close"];

    /// <summary>Taps within which the controls in sight must lead back to the gallery.</summary>
    private const int TapsToGallery = 40;

    /// <summary>Seconds of game time within which every puzzle comes to rest, even from a long demonstration.</summary>
    private const float LongestUnrest = 180;

    /// <summary>The pieces of each polyhedron as first seen, which its turns only move about.</summary>
    private readonly Dictionary<string, List<string>> polyhedronPieces = [];

    private Scene Scene => game.Scene;

    private bool IsInGallery =>
        Scene.Name == GameScenes.Main && BoxBase.Ac.IsBrowsing && !BoxBase.isShowWindow && !BoxBase.Dr.cameraMoveON;

    /// <summary>Once every puzzle has come to rest, holds it against what a real one can be.</summary>
    private void CheckPuzzles()
    {
        if (Scene.Name != GameScenes.Main)
            return;

        for (var time = 0f; !ArePuzzlesAtRest(); time += game.FrameTime)
        {
            if (time > LongestUnrest)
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

    /// <summary>Taps the controls in sight, ways out first, until the gallery shows.</summary>
    private void FindWayBack()
    {
        for (var tap = 0; tap < TapsToGallery; tap++)
        {
            // As a player would, wait for what slides or turns; a way out may refuse until it stops.
            game.FrameTime = 1f / 60;
            for (var time = 0f; time < 5 && (BoxBase.GuiIsMoving || !IsAtRest() || (!IsInGallery && time < 0.5f));)
            {
                game.Step();
                time += game.FrameTime;
            }
            if (IsInGallery)
            {
                Note("back in the gallery");
                // A new player is held at the first cube until its first level is won.
                if (random.Next(2) == 0 && !DragRotate.IsNoviceLocked)
                    GoToCell(random.Next(Cells));
                return;
            }

            if (game.CloseAdvert())
            {
                Note("close the advert");
                continue;
            }

            var controls = game.ReachableControls().ToList();
            if (!controls.Exists(control => Caption(control) == Captions.Gallery) && TryTheGuidedMove())
                continue;

            // A way out may refuse while something else is open, so another control gets a chance now and then.
            var waysOut = controls.FindAll(control => WaysOut.Contains(Caption(control)));
            var choice = waysOut.Count > 0 && random.Next(4) > 0 ? waysOut : controls;
            if ((choice.Count > 0 ? choice[random.Next(choice.Count)] : null) is not { } control)
            {
                Note("wait, with nothing to tap");
                game.Run(1);
                continue;
            }

            Note($"look for the way back: tap {Describe(control)}");
            game.Tap(control);
        }

        var inSight = string.Join(", ", game.ReachableControls().Select(Describe));
        throw new SoakFault(
            Seed,
            $"no way back to the gallery within {TapsToGallery} taps from {Whereabouts()}; in sight: {inSight}",
            lastActions);
    }

    /// <summary>
    /// A new player leaves the first cube only by winning its first level, one move that the guidance shows; this
    /// swipes each layer of the cube in turn until the gallery can be reached, and tells whether one did.
    /// </summary>
    private bool TryTheGuidedMove()
    {
        if (BoxBase.Ac.IsBrowsing || BoxBase.Ac.NowInscube is not { isNoviceGuidanc: true } cube)
            return false;

        foreach (var move in from axis in new[] { "x", "y", "z" }
                             from layer in cube.Layers
                             from sign in new[] { "t", "f" }
                             select $"{axis}.{layer}.{sign}")
        {
            Note($"look for the way back: swipe {move} as the guidance asks");
            game.SwipeMove(move);
            for (var time = 0f; time < 3 && (cube.isStartRotate || BoxBase.GuiIsMoving); time += game.FrameTime)
                game.Step();
            game.Run(1);
            if (game.FindControl(Captions.Gallery) is not null)
                return true;
        }

        return false;
    }

    /// <summary>The puzzle in play and what it is busy with, to tell a dead end by.</summary>
    private string Whereabouts()
    {
        var ac = BoxBase.Ac;
        var puzzle = (IHandTurnedPuzzle?)ac.NowInscube ?? ac.NowHedra;
        return $"{Scene.Name} {BoxBase.NowCubeName} (browsing {ac.IsBrowsing}, window {BoxBase.isShowWindow}, "
            + $"panels moving {BoxBase.GuiIsMoving}, status {puzzle?.boxStatu}, busy {puzzle?.isReturn()}, "
            + $"playing {puzzle?.isPlay}, turning {puzzle?.IsTurning}, maker {MakerState()}, "
            + $"classic cube {BoxBase.Bc.Name} {BoxBase.Bc.State} {BoxBase.Bc.gameState}, "
            + $"silent solve {BoxBase.IsOnlyCheckCube})";
    }

    private static string MakerState()
    {
        (Statu State, string Name)[] states =
        [
            (Statu.Sleect, "choosing"), (Statu.Normal, "idle"), (Statu.Rotating, "turning"),
            (Statu.waiting, "waiting for the finger"), (Statu.make, "building"),
            (Statu.adWaiting, "pausing for an advert"),
        ];
        return Array.Find(states, state => state.State == Statu.BoxesState).Name;
    }

    private static string? Caption(SceneNode control) =>
        control.AllBelow<Label>().Select(label => label.Text).FirstOrDefault(text => text.Length > 0)
        ?? control.Name;
}
