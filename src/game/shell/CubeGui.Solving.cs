/*
 * Lets the layer method turn the cube, and takes back the player's last move. AskToSolve opens the
 * dialogue, whose answers run StartSolving and StopSolving. StartSolving and StepForward both arm
 * the method through ArmLayerMethod and differ in Vb.StartAllStep, which the first sets and the
 * second clears.
 */
using static MagicCube.Game.BoxesControl;

namespace MagicCube.Game;

// The commands that have the solver turn the ClassicCube, and undo.
public sealed partial class CubeGui
{
    /// <summary>The heights at which the face letters show, and hide below the screen.</summary>
    private const float LettersShown = 400, LettersHidden = 105;

    private static void ParkLetters(float height) => AG.Labels.MoveTo(0, height);

    private void AskToSolve()
    {
        AG.UL_StepName.Text = "";
        if (IsBusy || IsSliding)
            return;

        if (Bc.IsEditCube)
        {
            // The caption selects the command, so the next tap on that button runs SolveEntry,
            // which puts this caption back if the cube is not an entered one.
            AG.UL_AIButton.Text = Captions.SolveEntry;
            return;
        }

        // PrepareNewGame may have left this button in the dialogue, and the question asked here
        // has only two answers.
        AG.DemoButton.LocalPosition = DemoParking;
        Ask("游戏将智能复位 \n 是否开始?", Captions.Start, Captions.Stop);
    }

    /// <summary>Brings the dialogue up in place of the commands.</summary>
    private void Ask(string question, string start, string stop)
    {
        menu.SlideDown();
        (AG.UL_Prompt.Text, AG.UL_Start.Text, AG.UL_Stop.Text) = (question, start, stop);
        // Remembers this button, which is disabled below, so that a later command can enable it
        // again.
        BoxBase.VisibleTran = Node;
        Enable(AG.StartTran);
        Disable(Node, AG.DemoButton, AG.SelectTran);
    }

    private void StartSolving()
    {
        if (IsBusy || IsSliding)
            return;

        ParkLetters(LettersShown);
        AG.UL_Prompt.Text = "";
        TakeBaton();
        Bc.AiReState();
        ArmLayerMethod();
        Vb.StartAllStep = true;
    }

    private static void StepForward()
    {
        if (IsBusy || IsSliding)
            return;

        Vb.StartAllStep = false;
        ArmLayerMethod();
    }

    /// <summary>
    /// The AI state also makes PrepareNewGame refuse, until StopSolving returns it to Normal.
    /// </summary>
    private static void ArmLayerMethod()
    {
        (Bc.gameState, Bc.isSuperRest) = (GameState.AI, false);
        Bc.ClearHighlight();
        Bc.ArrivalRest();
        Bc.Bk.StepCheck();
    }

    private void StopSolving()
    {
        if (IsSliding)
            return;

        AG.UL_StepName.Text = "";
        if (Bc.gameState != GameState.Init)
            Bc.gameState = GameState.Normal;
        Vb.StartAllStep = false;
        Bc.AiReState();
        ParkLetters(LettersHidden);
        menu.SlideHome();
        Enable(BoxBase.VisibleTran, AG.SelectTran);

        // A turn that is under way saves the cube when it ends.
        if (!IsBusy)
            Bc.SaveGame();
    }

    private static void Undo()
    {
        // The list pattern needs at least one recorded move, so an empty ReBps refuses too.
        if (IsBusy || IsSliding || Bc is not { IsEditCube: false, gameState: GameState.Normal, ReBps: [.., var last] })
            return;

        Bc.ArrivalRest();
        Bc.AiReState();
        Bc.ReBps.RemoveAt(Bc.ReBps.Count - 1);
        // A quarter turn is undone by its opposite, 90 by -90, while a half turn undoes itself and
        // stays 180.
        BoxBase.EbidToKey(last.id).PlayUnrecorded(last.angle == 180 ? 180 : -last.angle, last.StepId);
    }
}
