namespace MagicCube.Game;

// The command that fetches what was picked from the score service's ranking or from the help board.
public sealed partial class CubeGui
{
    /// <summary>The score service keeps no moves of an ExhibitCube; this stands in their place.</summary>
    private const string NoMoves = "ssss";

    private Sequence? download;

    /// <summary>The id of the solution or the help request that was picked.</summary>
    public string DownloadId { get; set; } = "";

    private void Download()
    {
        if (IsBusy || IsSliding)
            return;

        if (AC.NowMegecCube.isHandle)
            Puzzle.ClearSelection();
        AG.Labels.MoveTo(0, -1000);
        download?.Stop();
        download = Run(stepsDownload(DownloadId));
    }

    private IEnumerable<Wait> stepsDownload(string cid)
    {
        var isHelpRequest = !AC.NowMegecCube.isHandle;
        var service = isHelpRequest ? App.Online.HelpBoard : App.Online.ScoreService;
        var reply = service.PostAsync("/StepsDownloadM.php", ("id", cid));

        // A player who has closed the dialogue is back in their own game, which a late reply must not replace.
        yield return Wait.Until(() => reply.IsCompleted || menu.IsMove);
        if (menu.IsMove)
            yield break;

        var text = reply.Result;
        if (!FormReply.HasData(text) || !(isHelpRequest ? LoadHelpRequest(text) : LoadSolution(text)))
        {
            AC.S_Error.Play();
            yield break;
        }

        // A ClassicCube is first solved in silence, at the end of which the dialogue's buttons are all enabled.
        while (isHelpRequest && (Bc.gameState == BoxesControl.GameState.RestGame || BoxBase.IsOnlyCheckCube))
            yield return Wait.Frame;
        Enable(AG.DemoButton);
        Disable(AG.StartTran);
    }

    private static bool LoadSolution(string reply) =>
        AC.NowHedra?.LoadCubeStatusFromJson(reply) ?? AC.NowInscube!.LoadNetStatusSteps(reply, NoMoves);

    /// <summary>Starts a game from another player's cube, which is saved and solved as a scrambled one is.</summary>
    private bool LoadHelpRequest(string reply)
    {
        if (FormReply.Members(reply, "prcode", "eid", "fangle", "tid") is not [var prcode, var eid, var fangle, var tid]
            || SharedCube.Read(new CubeStateCode(prcode, eid, fangle, tid), Vb) is not { IsSolved: false } position)
        {
            Log.Error($"{Bc.Name} cannot use the downloaded state.");
            return false;
        }

        ClearForNewGame();
        position.Apply();
        (Bc.gameState, Bc.isSuperRest) = (BoxesControl.GameState.RestGame, true);
        return true;
    }
}
