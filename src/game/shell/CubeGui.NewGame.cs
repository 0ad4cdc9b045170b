/*
 * Runs the dialogue that offers a new scramble or a demonstration, and the way back from it to
 * play. PrepareNewGame opens it through Ask; Scramble, DemonstrateClassicCube and
 * BackToClassicCube are its three answers, reached by caption. They share
 * BoxBase.isClickedDemoPlay, which tells the way back whether a demonstration ran.
 */
using static MagicCube.Game.BoxesControl;

namespace MagicCube.Game;

// The commands that scramble the ClassicCube, demonstrate its solution, and hand it back to the player.
public sealed partial class CubeGui
{
    private void PrepareNewGame()
    {
        AG.UL_StepName.Text = "";
        if (IsBusy || IsSliding || Bc.gameState == GameState.AI)
            return;

        BoxBase.isSameBpStep = false;
        // Init is kept through the dialogue, because BackToClassicCube tests for it and then
        // returns without switching to Normal.
        if (Bc.gameState != GameState.Init)
            Bc.gameState = GameState.Demo;
        Bc.ArrivalRest();
        AG.DemoButton.LocalPosition = ThirdButtonPlace;
        // Must precede Ask, which stores this button in VisibleTran and would lose the one still
        // disabled there.
        Enable(BoxBase.VisibleTran);
        Bc.SetAHVisible(false);
        Ask("重新打乱魔方", Captions.Scramble, Captions.Back);
    }

    private void Scramble()
    {
        if (IsBusy || IsSliding)
            return;

        ClearForNewGame();
        AnimationControl.StartScramble();
    }

    private void ClearForNewGame()
    {
        AG.UL_Prompt.Text = AG.UL_StepName.Text = AG.L_super.Text = "";
        ParkLetters(LettersHidden);
        Disable(Node, AG.StopTran, AG.DemoButton);
        BoxBase.allPos.Clear();
        ResetCount();

        // With ReBps empty, Undo refuses until a new move is recorded.
        Bc.ReBps.Clear();
        Bc.ShowAllColors();
        Bc.BlackenBodies();
        Bc.AiReState();
    }

    private void DemonstrateClassicCube()
    {
        if (IsBusy || IsSliding)
            return;

        Vb.StartAllStep = false;
        BoxBase.isClickedDemoPlay = true;
        BoxBase.RestLoadPos();
        Disable(Node, AG.StartTran);
        ParkLetters(LettersShown);
        (AG.UL_Prompt.Text, AG.L_super.Text, AG.UL_Stop.Text) = ("", "", Captions.Pause);
        AC.DemoPlay();
    }

    /// <summary>
    /// A turn under way does not refuse the pause, so a demonstration can be stopped in the middle
    /// of a turn.
    /// </summary>
    private static void PauseClassicCube()
    {
        if (IsSliding)
            return;

        AC.StopDemoPlay();
        ResetCount();
    }

    private void BackToClassicCube()
    {
        if (IsBusy || IsSliding)
            return;

        BoxBase.isSameBpStep = true;
        BoxBase.allPos.Clear();
        BoxBase.RestLoadPos();
        Bc.ReBps.Clear();
        Bc.ShowAllColors();
        Bc.isDemoPlay = Vb.StartAllStep = false;
        // Tested before the flag is cleared below: a demonstration resets the move count, while
        // backing out of an unanswered dialogue keeps the player's count.
        if (BoxBase.isClickedDemoPlay)
            ResetCount();
        BoxBase.isClickedDemoPlay = false;

        AG.UL_StepName.Text = AG.L_super.Text = "";
        ParkLetters(LettersHidden);
        menu.SlideHome();
        Enable(BoxBase.VisibleTran, AG.SelectTran);
        if (Bc.gameState == GameState.Init)
            return;

        Bc.gameState = GameState.Normal;
        Bc.SetAHVisible(true);
    }

    private static void LeaveClassicCube()
    {
        Bc.ArrivalRest();
        if (!Bc.IsEditCube)
            Bc.ClearHighlight();
        AnimationControl.ShelveClassicCubes();
    }

    private static void ResetCount()
    {
        Vb.StepNumber = 0;
        Bc.ShowStepNumber();
    }
}
