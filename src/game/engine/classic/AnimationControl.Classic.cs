using static MagicCube.Game.BoxesControl;

namespace MagicCube.Game;

// The main controller's work for the ClassicCube in play: its queue of turns and its scramble.
public sealed partial class AnimationControl
{
    private const int ScrambleLength = 50;

    /// <summary>The controller of the ClassicCube in play.</summary>
    private static BoxesControl Bc => BoxBase.Bc;

    /// <summary>The registry of the ClassicCube in play.</summary>
    private static _Variables Vb => BoxBase.Vb;

    /// <summary>Leaves every ClassicCube standing in the gallery, ready to be picked.</summary>
    public static void ShelveClassicCubes()
    {
        foreach (var cube in BoxBase.allGT.AllBC)
            (cube.gameState, cube.MyBoxCollider.Enabled) = (GameState.Select, true);
    }

    /// <summary>Saves the ClassicCube in play.</summary>
    public static void SameAllEb() => ClassicCubeSave.Write(Vb);

    /// <summary>Scrambles the cube from home; a silent solve by CFOP follows.</summary>
    public static void StartScramble()
    {
        (Bc.gameState, Bc.isSuperRest) = (GameState.RestGame, true);
        Bc.ReSetHash(true);
        AI_Random();
    }

    /// <summary>Fills the queue with random quarter turns.</summary>
    public static void AI_Random()
    {
        Vb.WillRotationCenter.Clear();
        Vb.WillRotationAngle.Clear();
        for (var turn = 0; turn < ScrambleLength; turn++)
        {
            Vb.WillRotationCenter.Enqueue(Vb.CenterBox[App.Random.Next(Face.Count)]);
            Vb.WillRotationAngle.Enqueue(App.Random.Next(2) == 1 ? 90 : -90);
        }
    }

    /// <summary>Starts a silent solve.</summary>
    public static void AiSteps()
    {
        BoxBase.allGT.UL_Prompt.Text = "";
        BoxBase.allGT.flash.ForEach(blinker => blinker.FlashOn = true);
        Bc.gameState = Bc.TempgameState = GameState.AI;
        Bc.AiReState();
        Vb.StartAllStep = BoxBase.IsOnlyCheckCube = true;
        Bc.Bk.StepCheck();
    }

    private void WakeClassicCubes()
    {
        if (isLoad)
            StartLoadingShow();
        else
            ShelveClassicCubes();
    }

    private void ServeClassicCube()
    {
        if (!Bc.IsEditCube)
            SetRotationTarget();
        if (isStartSteps)
            PlayStepList();
        if (isDemoPlay)
            PlayDemonstration();
    }

    /// <summary>Makes the next queued turn, one a frame, and sees to what follows a scramble.</summary>
    private void SetRotationTarget()
    {
        if (Bc.State == BoxesState.Moving)
            return;

        if (Vb.WillRotationCenter.TryDequeue(out var center))
        {
            WillRotation(center, Vb.WillRotationAngle.Dequeue());
        }
        else if (Bc.gameState == GameState.RestGame)
        {
            BoxBase.SetTransVisible(BoxBase.VisibleTran, true);
            Bc.SetAHVisible(true);
            Bc.SaveGame();
            CubeStateCode.Of(Vb).Store(Bc.Name);
            App.Preferences.SetString(Keys.StepsCode(Bc.Name), "");
            AiSteps();
        }
    }

    /// <summary>Makes a queued turn, all within the frame.</summary>
    private void WillRotation(EveryBox center, int angle)
    {
        Bc.ArrivalRest();
        center.TurnAtOnce(angle);
        if (isLoad)
            toProgress++;
    }
}
