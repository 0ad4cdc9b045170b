namespace MagicCube.Game;

// The commands that replay downloaded moves on an ExhibitCube or a PolyhedronPuzzle.
public sealed partial class CubeGui
{
    private static IHandTurnedPuzzle Puzzle => AC.NowMegecCube.Node.GetBelow<IHandTurnedPuzzle>();

    private static string PuzzleName => AC.NowMegecCube.Name;

    private void DemonstrateDownload()
    {
        if (Puzzle.IsTurning)
            return;

        Puzzle.Load(App.Preferences.GetString(Keys.NetState(PuzzleName)));
        Disable(Node, AG.StartTran);
        AG.UL_Stop.Text = Captions.Pause;
        AG.UL_Prompt.Text = "";
        Puzzle.StartNetDemoPlay();
    }

    private static void PauseDownload()
    {
        if (IsSliding)
            return;

        Enable(AG.DemoButton);
        AG.UL_Stop.Text = Captions.Back;
        Puzzle.isPlay = false;
    }

    private static void NextStep()
    {
        if (!IsSliding)
            AC.NowHedra?.PlayNextStep();
    }

    /// <summary>Goes back to the stored position or, if no move has been made, to the first one.</summary>
    private void BackFromDownload()
    {
        if (IsSliding || Puzzle.IsTurning)
            return;

        var hasMoves = App.Preferences.GetString(Keys.Steps(PuzzleName)).Length > 0;
        Puzzle.Load(App.Preferences.GetString(hasMoves ? Keys.State(PuzzleName) : Keys.InitState(PuzzleName)));
        Puzzle.RestBox();
        AG.UL_StepName.Text = "";
        menu.SlideHome();
    }
}
