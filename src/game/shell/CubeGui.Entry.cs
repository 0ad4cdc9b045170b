using static MagicCube.Game.BoxesControl;

namespace MagicCube.Game;

// The commands that enter the colours of a real cube, check them, and record its solution as a step list.
public sealed partial class CubeGui
{
    private static bool HasStepList => AG.StepLabels.Children.Count > 0;

    private static void BeginEntry()
    {
        if (IsBusy || IsSliding || !Bc.IsEditCube)
            return;

        SavedEntry.Write(Bc);
        rePos();
        SetMode(GameState.Edit);
        Disable(AG.AIButton);
    }

    private static void LoadEntry()
    {
        if (IsBusy || IsSliding || !load())
            return;

        SetMode(GameState.Edit);
        Enable(AG.AIButton);
    }

    private void SolveEntry()
    {
        AG.UL_StepName.Text = "";
        if (IsBusy || IsSliding)
            return;

        if (!Bc.IsEditCube)
            AG.UL_AIButton.Text = Captions.AskToSolve;
        else if (HasStepList)
            ReopenStepList();
        else
            AskToCheck();
    }

    private void AskToCheck()
    {
        Ask("先检查配置是否正确\n 请点击检查按钮", Captions.Check, Captions.LeaveEntry);
        (AG.RePosButton.Active, AG.RePosButton.LocalPosition, AG.RePosSwitch.Value) = (true, ThirdButtonPlace, true);
        Enable(AG.StopTran, AG.RePosButton);
        // The palette slides away, and a stray tap must not repaint what is about to be checked.
        BoxBase.NowEditCB = null;
        SavedEntry.Write(Bc);
        Bc.SetStepvisible(false);
        Bc.AiReState();
        Vb.CrossTexture = BoxBase.FindCross(Vb.EdgeBox, Face.Down);
    }

    private void ReopenStepList()
    {
        Ask("", Captions.Check, Captions.LeaveEntry);
        Disable(AG.StartTran);
        Enable(AG.StopTran);
        SetMode(GameState.Load);
        BoxBase.stepIsOnce = BoxBase.isDemoPlay = true;
    }

    private void Check()
    {
        if (IsBusy || IsSliding)
            return;

        AG.UL_StepName.Text = "";
        TakeBaton();
        Disable(AG.RePosButton, AG.StopTran);
        Bc.ArrivalRest();
        Bc.BlackenBodies();
        Bc.isSuperRest = true;
        AnimationControl.AiSteps();
    }

    private void Continue()
    {
        if (IsBusy || IsSliding)
            return;

        AC.MyAdvert.showAutoAd();
        ShowAsEntered(GameState.AI);
        TakeBaton();
        Disable(AG.StopTran);
        (AG.RePosButton.Active, AG.UL_stepPan.Alpha) = (false, 0);
        Bc.SetStepvisible(true);
        // The steps are to be followed on a real cube, which is held as the description says.
        AC.NowRtc.ReturnToRest();
        AC.ReStartStep();
    }

    /// <summary>Takes back the turns that the player has tried, and lets them try others.</summary>
    private static void ResetEntry()
    {
        if (IsBusy || IsSliding || !Bc.IsEditCube)
            return;

        ForgetSolution();
        ShowAsEntered(GameState.Normal);
        AG.UL_Start.Text = Captions.Check;
        AG.UL_Prompt.Text = "可单击棱块，试着转动几次虚拟魔方，可能找到最少步数。";
    }

    private void LeaveEntry()
    {
        if (IsSliding || (IsBusy && !HasStepList))
            return;

        ForgetSolution();
        Vb.CenterBox.ForEach(center => center.StopStepPlay());
        StepsPlay.ReSet(false);
        Bc.SetStepvisible(false);
        AG.UL_stepPan.Alpha = 0;
        // The step list is kept, but what can now be repainted must be the cube as it was entered.
        ShowAsEntered(GameState.Edit);
        Enable(BoxBase.VisibleTran, AG.SelectTran, AG.AIButton);
        menu.SlideHome();
    }

    /// <summary>Blanks the entered cube, and drops its step list.</summary>
    private static void rePos()
    {
        SendPiecesHome();
        foreach (var facelet in Vb.AllTexture.Where(facelet => !facelet.IsCenter))
            facelet.Paint(TextureControl.Uncolored);
        AG.AllColorButton.ForEach(button => button.ReSet(ColorButton.FullReserve));
        StepsPlay.Clear();
    }

    /// <summary>Paints the saved entry onto the cube; false if there is none.</summary>
    private static bool load()
    {
        if (!SavedEntry.Read(Bc))
            return false;

        AG.AllColorButton.ForEach(button => button.ReSet(0));
        return true;
    }

    private static void ShowAsEntered(GameState mode)
    {
        SendPiecesHome();
        SetMode(mode);
        AG.UL_StepName.Text = AG.UL_Prompt.Text = "";
    }

    /// <summary>Colours are entered on pieces that stand at home, so this undoes every turn since.</summary>
    private static void SendPiecesHome()
    {
        Bc.ArrivalRest();
        Bc.ClearHighlight();
        Bc.ReSetHash(true);
        Bc.AiReState();
    }

    private static void ForgetSolution()
    {
        BoxBase.allPos.Clear();
        BoxBase.isDemoPlay = Vb.StartAllStep = false;
    }

    /// <summary>Every mode of the entered cube begins with no colour selected and no move counted.</summary>
    private static void SetMode(GameState mode)
    {
        Bc.gameState = Bc.TempgameState = mode;
        BoxBase.NowEditCB = null;
        ResetCount();
    }
}
