namespace MagicCube.Game;

// The movers of CFOP. Each plays the steps that its check has queued and then calls the check that follows.
public sealed partial class BoxesControl
{
    /// <summary>The steps that the running stage of CFOP plays.</summary>
    public List<BoxPos> Stepbps { get; private set; } = [];

    /// <summary>Replaces the steps to play and starts at the first.</summary>
    public void QueueSteps(List<BoxPos> steps) => (Stepbps, Vb.step) = (steps, 0);

    private void RunCfopMovers()
    {
        if (State != BoxesState.Normal)
            return;
        try
        {
            Reset_oll();
            Reset_pll();
            Reset_P2L();
            Reset_Scross();
        }
        catch (Exception fault)
        {
            FailRun(fault);
        }
    }

    /// <summary>Moves the cross.</summary>
    private void Reset_Scross()
    {
        if (state_Scross == E_Scross.play && !PlayQueuedStep())
            state_Scross = E_Scross.Zreo;
    }

    /// <summary>Moves the pairs of the first two layers.</summary>
    private void Reset_P2L()
    {
        if (state_p2l != E_P2L.play || PlayFormulaStep())
            return;
        state_p2l = E_P2L.zero;
        Bk.F2Lcontrol();
    }

    /// <summary>Moves the orientation of the last layer.</summary>
    private void Reset_oll()
    {
        if (State_oll != E_oll.play || PlayFormulaStep())
            return;
        State_oll = E_oll.Over;
        Bk.pllcontrol();
    }

    /// <summary>Moves the permutation of the last layer.</summary>
    private void Reset_pll()
    {
        if (State_pll != E_pll.play || PlayFormulaStep())
            return;
        Log.Info("this is pll over!!!!");
        State_pll = E_pll.Zero;
        Bk.pllcontrol();
    }

    /// <summary>Plays the next step of a formula, which the entered cube's step list sets off by a separator.</summary>
    private bool PlayFormulaStep()
    {
        if (IsEditCube && Vb.step == 0)
            addItween();
        return PlayQueuedStep();
    }

    /// <summary>Plays the next queued step; false when all have been played.</summary>
    private bool PlayQueuedStep()
    {
        if (Vb.step >= Stepbps.Count)
            return false;
        var next = Stepbps[Vb.step++];
        BoxBase.RotationCube(BoxBase.TextureidToKey(next.id), next.angle, next.StepId, next.stepEx);
        return true;
    }
}
