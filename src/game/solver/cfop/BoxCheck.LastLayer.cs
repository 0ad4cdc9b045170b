using static MagicCube.Game.BoxBase;
using static MagicCube.Game.CubeTerms;

namespace MagicCube.Game;

// The last layer of CFOP: one formula orients it, and one permutes it.
public sealed partial class BoxCheck
{
    /// <summary>Whether the top face is all yellow.</summary>
    private static bool isOllAllRest() => FindOneSideNullTexture(topYiList, Yellow) is null;

    /// <summary>Whether the whole top layer is at home.</summary>
    private static bool isPllAllRest() => IsallRestInData(topYiList);

    /// <summary>Checks the orientation of the last layer.</summary>
    public void ollControl()
    {
        (Bc.State_Y, Bc.State_Yc) = (E_Ycross.Over, E_Ycorner.Over);
        if (isOllAllRest())
        {
            Bc.State_oll = E_oll.Over;
            pllcontrol();
            return;
        }
        var index = OllBase.GetOllIndex(out var preTurn);
        var formula = index >= 0 ? OllBase.OllsData[index] : throw Unsolvable("no OLL case matches");
        var steps = SolverFormula.Steps(SolverFormula.Tokens(formula), SolveStage.Oll, SolverFormula.Caption(formula));
        Bc.QueueSteps(preTurn == 0 ? steps : [SolverFormula.Step(Face.Up, preTurn, SolveStage.Oll), .. steps]);
        Bc.State_oll = E_oll.play;
    }

    /// <summary>Checks the permutation of the last layer.</summary>
    public void pllcontrol()
    {
        if (isPllAllRest())
        {
            (Bc.State_pll, Bc.state_Uc, Bc.State_Ue) = (E_pll.Over, E_Ucorner.Over, E_Uedge.Over);
            Vb.step = 0;
            ContinueAfterLastLayer();
            return;
        }
        var key = new PllKey(AllTcIdenticalAngleInDataInSide(UcIes), EdgeToEdgeAngles(UeIes));
        Bc.QueueSteps(PllBase.StepsFor(key) ?? throw Unsolvable("no PLL case matches"));
        Bc.State_pll = E_pll.play;
    }
}
