namespace MagicCube.Game;

// The other ways to make a turn: by ids alone, recorded for the step list, and replayed from it.
public sealed partial class EveryBox
{
    /// <summary>An entered cube that takes the solver this many moves is taken to be impossible.</summary>
    private const int LongestEnteredSolution = 160;

    /// <summary>The seconds for which a replayed step is held with the pause slider at its end.</summary>
    private const float LongestHold = 6;

    /// <summary>A recorded turn awaits its arrival.</summary>
    private bool editPlayOn;

    /// <summary>When the hold of the replayed step ends; never, until the step has arrived.</summary>
    private float backTime = float.PositiveInfinity;

    /// <summary>The length of that hold in seconds.</summary>
    private float tm;

    /// <summary>A recorded step of this centre is being replayed or held.</summary>
    public bool stepPLayOn { get; private set; }

    /// <summary>Turns by <see cref="Angle"/> in the ids alone: nothing moves, and it is over in a frame.</summary>
    public void NormalBoxCheckCube(int stepId, string stepEx)
    {
        GatherRing();
        ChangeIds(stepId, stepEx);
        Vb.StepNumber++;
        RenumberRing();
        if (Bc.IsCenTerNeedhoming)
            formAngle = BoxBase.IntAbs(formAngle + Angle);
        Bc.totolChangeBox = RingSize;
    }

    /// <summary>The same on the entered cube, whose run is given up when it grows too long.</summary>
    public void CheckCube(int stepId)
    {
        if (Vb.StepNumber >= LongestEnteredSolution)
            Bc.restEditTimeError();
        else
            NormalBoxCheckCube(stepId, "");
    }

    /// <summary>Turns the entered cube at once, leaving a button in the step list and a snapshot behind it.</summary>
    public void EditPlay(int stepId)
    {
        if (Bc.State == BoxesState.Moving)
            return;

        var angle = (int)MathF.Ceiling(Angle);
        InstantiateStep(id, angle, Vb.StepNumber, stepId);
        _GameSaveLoad.CreateXML(Vb.AllEb, id, angle, formAngle, _GameSaveLoad.NameOf(Vb.StepNumber));
        Bc.ShowStepNumber();
        Vb.StepNumber++;
        LiftRing();
        editPlayOn = true;
        ChangeIds(stepId, "");
    }

    /// <summary>Shows the turn by <see cref="Angle"/> and holds the result for a while; no id changes.</summary>
    public void StepPlay()
    {
        if (Bc.State == BoxesState.Moving)
            return;

        LiftRing();
        ReMaterial();
        BoxBase.Ac.S_Rotation.Play();
        stepPLayOn = true;
    }

    /// <summary>Ends this centre's replay, if it has one, without waiting for the turn or the hold.</summary>
    public void StopStepPlay()
    {
        if (!stepPLayOn)
            return;

        SetRingDown();
        EndReplay();
    }

    /// <summary>Adds the button of a move to the step list.</summary>
    private void InstantiateStep(int ebId, int angle, int number, int stepId)
    {
        var button = BoxBase.Ac.AddStepLabel(BoxBase.GetLetterName(ebId), BoxBase.FindSignName(angle));
        var step = button.Get<StepClick>();
        (step.StepId, step.myId) = (stepId, number);
        Vb.AllSc.Add(step);
    }

    private void AdvanceReplay()
    {
        var now = App.Clock.Time;
        if (float.IsInfinity(backTime) && SelectAxis())
        {
            SetRingDown();
            tm = BoxBase.allGT.Ui_Sd1.Value * LongestHold;
            backTime = now + tm;
        }

        var left = backTime - now;
        BoxBase.allGT.Slider1.Children[2].Get<ProgressBar>().Value = left > 0 ? 1 - left / tm : 1;
        if (left <= 0)
            EndReplay();
    }

    private void EndReplay()
    {
        (backTime, stepPLayOn, Bc.State) = (float.PositiveInfinity, false, BoxesState.Normal);
        BoxBase.stepIsOnce = true;
    }
}
