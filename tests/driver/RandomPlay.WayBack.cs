namespace MagicCube.Driver;

// The second of the player's two questions: can I get back to the gallery from here?
public sealed partial class RandomPlay
{
    /// <summary>Taps within which the controls in sight must lead back to the gallery.</summary>
    private const int TapsToGallery = 40;

    /// <summary>Captions that promise a way out, tried more often than anything else.</summary>
    private static readonly string[] WaysOut =
        [Captions.Gallery, Captions.Back, Captions.LeaveEntry, Captions.Stop, Captions.Pause, "关闭", "取消", "Close"];

    private bool IsInGallery =>
        Scene.Name == GameScenes.Main && BoxBase.Ac.IsBrowsing && !BoxBase.isShowWindow && !BoxBase.Dr.cameraMoveON;

    /// <summary>Taps the controls in sight, ways out most often, until the gallery shows.</summary>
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
                // The interface fades while the puzzle spins by itself, until the screen is touched.
                var point = RandomPoint();
                Note($"tap {point}, with no control in sight");
                game.Tap(point);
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
    /// A player new to an ExhibitCube leaves it only by winning its first level, one move that the guidance shows:
    /// a tap on a layer, then on an arrow. This taps each sticker in sight and then whatever that brings up, until the
    /// gallery can be reached, and tells whether it could.
    /// </summary>
    private bool TryTheGuidedMove()
    {
        if (BoxBase.Ac.IsBrowsing || BoxBase.Ac.NowInscube is not { isNoviceGuidanc: true } cube)
            return false;

        var inSight = cube.rArray.Where(slot => Scene.ColliderAt(game.ScreenPointOf(slot.Node))?.Node == slot.Node);
        foreach (var slot in inSight.ToList())
        {
            var before = game.ReachableControls().ToHashSet();
            Note($"look for the way back: tap the sticker at {slot.Place} as the guidance asks");
            game.Tap(slot.Node);
            foreach (var control in game.ReachableControls().Where(control => !before.Contains(control)).ToList())
            {
                Note($"look for the way back: tap {Describe(control)} as the guidance asks");
                game.Tap(control);
                for (var time = 0f; time < 3 && (cube.isStartRotate || BoxBase.GuiIsMoving); time += game.FrameTime)
                    game.Step();
                game.Run(1);
                if (game.FindControl(Captions.Gallery) is not null)
                    return true;
            }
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

}
