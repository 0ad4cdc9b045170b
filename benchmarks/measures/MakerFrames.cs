namespace MagicCube.Benchmarks;

/// <summary>The game's own work in a frame, draw list included, on a made cube of the highest order.</summary>
internal static class MakerFrames
{
    private const int Order = BuildGrid.HighestOrder;
    private const float Half = Order / 2f;

    /// <summary>Fewer than bring the advert.</summary>
    private const int Swipes = 15;
    private const int FramesPerSwipe = 30;
    private const int ReplayedFrames = 600;

    /// <summary>The median frame while the view spins and one layer after the other turns.</summary>
    public static double Spinning()
    {
        using var game = NewGame();
        var moves = Enumerable.Range(0, 100).Select(move => $"{"xyz"[move % 3]}.{move * 7 % (Order / 2)}.t");
        BoxBase.RCM.StartNetPlay(BoxBase.JoinMoves(moves));
        game.WaitForMaker();
        game.Tap(OrderPanelMode.Copy);
        return Sampling.Repeat(ReplayedFrames, () =>
        {
            game.Shelf(PuzzleNames.Maker).Rotation *= Rotations.About(Vector3.UnitY, 1);
            return Sampling.Time(() => game.Step());
        }).Median();
    }

    /// <summary>The worst frame of several face turns, set-up and recolouring included.</summary>
    public static double Turning() => WorstFrames().Max(worst => worst.Turn);

    /// <summary>The worst frame of several swipes before they have chosen their turns.</summary>
    public static double Swiping() => WorstFrames().Max(worst => worst.Swipe);

    private static HeadlessCubeGame NewGame()
    {
        var game = HeadlessCubeGame.Making(Order);
        game.Draw = scene => scene.BuildDrawList();
        return game;
    }

    private static List<(double Swipe, double Turn)> WorstFrames()
    {
        using var game = NewGame();

        // The first swipe only has the code compiled, which for the published program is done ahead of time.
        SwipeFace(game, isColumn: false);
        return [.. Enumerable.Range(0, Swipes).Select(swipe => SwipeFace(game, isColumn: swipe % 2 == 0))];
    }

    /// <summary>Slowly swipes the rightmost column of the front or its top row, and so turns a whole face.</summary>
    private static (double Swipe, double Turn) SwipeFace(HeadlessCubeGame game, bool isColumn)
    {
        var (mouse, swipe, turn) = (game.Loop.Mouse, new List<double>(), new List<double>());
        for (var frame = 0; frame < FramesPerSwipe || Statu.BoxesState != Statu.Normal; frame++)
        {
            var (along, across) = (frame / 5f, Half - 0.5f);
            mouse.MoveTo(game.MakerPoint(isColumn ? new(across, along, -Half) : new(along, across, -Half)));
            mouse.SetLeftButton(frame < FramesPerSwipe - 1);
            var wasTurning = Statu.BoxesState == Statu.Rotating;
            var time = Sampling.Time(() => game.Step());
            if (wasTurning || Statu.BoxesState == Statu.Rotating)
                turn.Add(time);
            else if (turn.Count == 0)
                swipe.Add(time);
        }

        return (swipe.Max(), turn.Max());
    }
}
