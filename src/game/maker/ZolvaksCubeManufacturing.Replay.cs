namespace MagicCube.Game;

// Showing a cube that another player made: its moves are applied to this one, and can be watched.
public sealed partial class ZolvaksCubeManufacturing
{
    /// <summary>A download is applied a move a frame, or faster if that would take more frames than this.</summary>
    private const int MostFramesToApply = 120;

    /// <summary>Below this order the player's own turns are brisk again after a replay.</summary>
    private const int LowestSteadyOrder = 5;

    private Sequence? playback;

    /// <summary>A downloaded cube is shown, and swipes are off.</summary>
    public bool isNetPlay { get; private set; }

    /// <summary>The moves of the downloaded cube.</summary>
    public IReadOnlyList<GridTurn> NetSteps { get; private set; } = [];

    /// <summary>The moves of the downloaded cube are being applied or replayed.</summary>
    public bool IsReplaying => playback is { IsRunning: true };

    /// <summary>Whether a shared move list has moves, and all of them are well formed and fit this cube.</summary>
    public bool CanPlay(string steps) =>
        HasBlocks
        && BoxBase.SplitMoves(steps) is { Length: > 0 } moves
        && moves.All(move => GridTurn.Parse(move, Grid) is not null);

    /// <summary>Shows the cube that a shared move list makes, in place of the player's own.</summary>
    /// <returns>False, with nothing changed, if the cube is busy or cannot play the list.</returns>
    public bool StartNetPlay(string steps)
    {
        if (!IsIdle)
            return false;

        if (!CanPlay(steps))
        {
            Log.Warn($"Refused a move list that is empty, malformed or not for a built cube of order {UserCubeOrder}");
            return false;
        }

        NetSteps = [.. BoxBase.SplitMoves(steps).Select(move => GridTurn.Parse(move, Grid)!.Value)];
        (isNetPlay, myCUload.stepText) = (true, "");
        App.Preferences.SetInt(Keys.IsNetMake, 1);
        Gui.UlName.Text = OrderPanelMode.Copy;
        Play(waitPlayNetSteps());
        return true;
    }

    /// <summary>Leaves the downloaded cube for a solved one of the player's own.</summary>
    public void QuitNetPlay()
    {
        if (!isNetPlay || !IsIdle)
            return;

        playback?.Stop();
        isNetPlay = false;
        smooth = UserCubeOrder < LowestSteadyOrder ? inscube.QuickSmooth : SteadySmooth;
        Rewind();
        App.Preferences.SetInt(Keys.IsNetMake, 0);
        Gui.UlName.Text = OrderPanelMode.Custom;
        Gui.OpenNetMakeShow();
        Gui.OpenUpMake.Hide();
        Gui.UbNetSmooth.Node.Hide();
        Gui.UtPlayLoop.Node.Hide();
    }

    private static void ShowPlaybackControls()
    {
        Gui.UtPlayLoop.Value = true;
        Gui.UtPlayLoop.Node.Show();
        Gui.UbNetSmooth.Node.Show();
    }

    private void Play(IEnumerable<Wait> steps)
    {
        playback?.Stop();
        Rewind();
        playback = Run(steps);
    }

    private void Rewind()
    {
        myCUload.RestoreObjectData(Stickers);
        view!.Show();
        UserFormulaStep = 0;
        ShowCount();
    }

    /// <summary>Applies the downloaded moves as fast as the eye can follow that something happens.</summary>
    private IEnumerable<Wait> waitPlayNetSteps()
    {
        Gui.flash.ForEach(blinker => blinker.FlashOn = true);
        Gui.UL_Step.Alpha = 0;
        foreach (var moves in NetSteps.Chunk((NetSteps.Count + MostFramesToApply - 1) / MostFramesToApply))
        {
            foreach (var move in moves[..^1])
                Stickers.ChangeRotateCode(move);
            smooth = 0;
            StartTurn(moves[^1]);
            yield return Wait.Until(() => IsIdle);
        }

        Gui.UbNetSmooth.Value = smooth = SteadySmooth;
        Gui.FlashOff();
        (Gui.UL_Step.Text, Gui.UL_Step.Alpha) = ($"{NetSteps.Count}", 1);

        // The toggle is the only way back to the player's own cube, so it shows from the start.
        ShowPlaybackControls();
    }

    /// <summary>Plays the downloaded moves at the slider's pace, for as long as the toggle stays on.</summary>
    private IEnumerable<Wait> waitPlayNetSteps1()
    {
        smooth = inscube.PlaybackSmooth;
        for (var played = 0; played < NetSteps.Count && Gui.UtPlayLoop.Value; played++)
        {
            StartTurn(NetSteps[played]);
            while (!IsIdle)
            {
                if (!Gui.UtPlayLoop.Value)
                    smooth = 0;
                yield return Wait.Frame;
            }

            Gui.UL_Step.Text = $"{played + 1}";
        }

        if (!Gui.UtPlayLoop.Value)
            QuitNetPlay();
    }
}
