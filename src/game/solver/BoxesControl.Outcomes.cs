/*
 * Picks and carries out the ending of a run. The frame handler calls ShowOutcome once after
 * FinishRun has set the state to Init, and three flags choose the branch: an entered cube, a
 * silent run and a demonstration. A silent run leaves its turns in BoxBase.allPos, which is
 * shortened and counted before the player is offered the solution, and closes through
 * EndSilentRun. A failed run on an entered cube reaches restEditTimeError from the recovery
 * instead.
 */
namespace MagicCube.Game;

// What the player sees when a run has ended.
public sealed partial class BoxesControl
{
    private string CompletionText => iscross ? "白十字完成" : "魔方完成";

    private void ShowOutcome()
    {
        // The order of the tests matters: an entered cube in a silent run meets the first three
        // conditions, and has to get its own offer rather than the step list or the ordinary
        // demonstration.
        if (IsEditCube && BoxBase.IsOnlyCheckCube)
            OfferEnteredSolution();
        else if (IsEditCube)
            OpenStepList();
        else if (BoxBase.IsOnlyCheckCube)
            DemoNormalCube();
        else if (isDemoPlay)
            EndDemonstration();
        else
            RestedNormalCube();
    }

    /// <summary>Ends a silent run: tells the length of the solution and offers to demonstrate it.</summary>
    public void DemoNormalCube()
    {
        if (Vb.StepNumber != 0)
            OfferDemonstration(TakeSolution());
        else
            ReportAlreadySolved();
        // Has to follow the test of StepNumber, because it zeroes that count; it also clears the
        // silent flag that ShowOutcome branches on.
        EndSilentRun();
        if (!BoxBase.Ac.isLoad)
            BoxBase.Ac.S_notify.Play();
    }

    /// <summary>Ends a visible run, or a game that the player solved: keeps the record and saves the cube.</summary>
    public void RestedNormalCube()
    {
        ReSetHash(true);
        AiReState();
        SetAHVisible(false);
        TempgameState = GameState.Init;
        // The first record is stored directly, since saveMax would take the smaller of 0 and the
        // count and so keep 0.
        if (App.Preferences.GetInt(BestCountKey) == 0)
            StoreBestCount(Vb.StepNumber);
        else
            saveMax(Vb.StepNumber);
        Vb.StepNumber = 0;
        AnimationControl.SameAllEb();
        App.Preferences.SetInt(MoveCountKey, 0);
        ReMaterial(true);
        ShowHomeColors();
        if (Vb.StartAllStep)
            Press(At.StopTran);
        // After the press, because stopping empties this label.
        At.UL_StepName.Text = CompletionText;
    }

    /// <summary>Lowers the stored fewest moves to the count; never creates the record.</summary>
    public void saveMax(int count)
    {
        // Zero stands for no record, and the minimum then stays 0 even for 40 moves. With a record
        // of 50, 40 moves store 40, while 60 or 0 moves leave it alone.
        var best = App.Preferences.GetInt(BestCountKey);
        if (best == 0 || (count != 0 && count < best))
            StoreBestCount(Math.Min(best, count));
    }

    /// <summary>Sends an entered cube that cannot be solved back to colour entry.</summary>
    public void restEditTimeError()
    {
        gameState = GameState.Edit;
        Vb.StartAllStep = false;
        At.UL_Prompt.Text = "配置错误或步骤繁琐! \n 请检查! ";
        ReSetHash(false);
        AiReState();
        BoxBase.allPos.Clear();
        Enable(At.RePosButton, At.StartTran);
        EndSilentRun();
        BoxBase.Ac.S_Error.Play();
    }

    private void OfferDemonstration(int moves)
    {
        BoxBase.Ac.stepCount = moves;
        App.Preferences.SetInt(Keys.SysSteps, moves);
        ReBps.Clear();
        if (BoxBase.Ac.isLoad)
        {
            Vb.StartAllStep = false;
            BoxBase.RestLoadPos();
            BoxBase.Ac.DemoPlay();
        }
        At.UL_Prompt.Text = $"系统需要{moves}步";
        Enable(At.DemoButton, At.StartTran);
        gameState = GameState.Demo;
    }

    private void OfferEnteredSolution()
    {
        if (Vb.StepNumber != 0)
        {
            var moves = TakeSolution();
            At.UL_Prompt.Text = $"总计步骤:{moves} \n 请点击继续按钮";
            Enable(At.StartTran, At.RePosButton);
            Vb.StartAllStep = false;
            saveMax(moves);
        }
        else
        {
            // Nothing is left to play, so the start button that the other branch enables is turned
            // off here.
            ReportAlreadySolved();
            BoxBase.SetTransVisible(At.StartTran, false);
        }
        At.UL_Start.Text = Captions.Continue;
        EndSilentRun();
        BoxBase.Ac.S_notify.Play();
    }

    private void OpenStepList()
    {
        Enable(At.StopTran);
        gameState = TempgameState = GameState.Load;
        BoxBase.stepIsOnce = true;
        At.Sp.nowPlayId = 0;
        Vb.StepNumber = 0;
    }

    private void EndDemonstration()
    {
        ReSetHash(true);
        At.UL_StepName.Text = CompletionText;
        Enable(At.StartTran);
        gameState = GameState.Demo;
        ShowHomeColors();
        isDemoPlay = false;
    }

    /// <summary>Shortens the recorded solution of a silent run and returns its length.</summary>
    private int TakeSolution()
    {
        ReSetHash(false);
        AiReState();
        // Shortening comes before the count, so the length shown and stored is that of the
        // shortened list.
        BoxBase.Streamline(BoxBase.allPos);
        return BoxBase.totalSteps();
    }

    private void ReportAlreadySolved()
    {
        At.UL_Prompt.Text = "无需复位！";
        BoxBase.allPos.Clear();
    }

    private void EndSilentRun()
    {
        Enable(At.StopTran);
        At.FlashOff();
        Vb.StepNumber = 0;
        BoxBase.IsOnlyCheckCube = false;
    }

    private void StoreBestCount(int count)
    {
        App.Preferences.SetInt(BestCountKey, count);
        Vb.HightStep = count;
    }

    private static void Enable(params ReadOnlySpan<SceneNode> buttons)
    {
        foreach (var button in buttons)
            BoxBase.SetTransVisible(button, true);
    }
}
