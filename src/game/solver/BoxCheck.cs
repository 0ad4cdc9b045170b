using System.Runtime.CompilerServices;

namespace MagicCube.Game;

/// <summary>
/// The solver of one ClassicCube. After every turn it looks at the facelets and arms the first unfinished stage;
/// that stage's mover in <see cref="BoxesControl"/> then issues the next turn.
/// </summary>
public sealed partial class BoxCheck : Component
{
    /// <summary>The cube's controller.</summary>
    private BoxesControl Bc { get; set; } = null!;

    /// <summary>The cube's registry.</summary>
    private _Variables Vb { get; set; } = null!;

    protected override void OnCreate()
    {
        Bc = Node.Get<BoxesControl>();
        Vb = Node.Get<_Variables>();
    }

    /// <summary>Arms the next turn of the run, or ends the run when the cube is solved or cannot be.</summary>
    public void StepCheck()
    {
        Vb.MovingBox.Clear();
        if (Bc.gameState == BoxesControl.GameState.RestGame)
            return;
        try
        {
            if (Bc.isSuperRest)
                CheckCfop();
            else
                CheckLayers();
        }
        catch (Exception fault)
        {
            Bc.FailRun(fault);
        }
    }

    /// <summary>Only the cross and the centres are checked turn by turn; the other movers call their checks.</summary>
    private void CheckCfop()
    {
        if (Bc.state_Scross != E_Scross.over && CheckSuperCross() is { } turn)
        {
            Bc.QueueSteps([turn]);
            Bc.state_Scross = E_Scross.play;
        }
        else if (Bc.State_Ue == E_Uedge.Over && Bc.IsCenTerNeedhoming)
        {
            Check_C_Center();
        }
    }

    private void CheckLayers()
    {
        if (Bc.State_Wc != E_Cross.Over)
            E_CrossCheck();
        else if (Bc.State_BC != E_Dcorner.Over)
            ContinueAfterCross(E_DcornerCheck);
        else if (Bc.State_Me != E_Medge.Over)
            WaistCheck();
        else if (Bc.State_Y != E_Ycross.Over)
            E_YcrossCheck();
        else if (Bc.State_Yc != E_Ycorner.Over)
            TopSideCheck();
        else if (Bc.state_Uc != E_Ucorner.Over)
            Check_U_Corner();
        else if (Bc.State_Ue != E_Uedge.Over)
            Check_E_Uedge();
        else if (Bc.IsCenTerNeedhoming)
            Check_C_Center();
    }

    private void ContinueAfterCross(Action nextCheck)
    {
        if (Bc.iscross)
            Bc.FinishRun();
        else
            nextCheck();
    }

    private void ContinueAfterLastLayer()
    {
        if (Bc.IsCenTerNeedhoming)
            Check_C_Center();
        else
            Bc.FinishRun();
    }

    /// <summary>Holds a stage to a case until its list of turns has been played; returns the case.</summary>
    private TCase Arm<TCase>(TCase armed) where TCase : struct, Enum
    {
        Vb.State_Now = Unsafe.BitCast<TCase, int>(armed);
        Vb.IsCheckTc = false;
        return armed;
    }

    /// <summary>What a check throws when it finds no turn for an unsolved cube.</summary>
    private static InvalidOperationException Unsolvable(string what) => new($"The cube cannot be solved: {what}.");
}
