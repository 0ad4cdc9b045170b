using static MagicCube.Game.BoxBase;
using static MagicCube.Game.CubeTerms;

namespace MagicCube.Game;

// The layer method cycles the top corners and then the top edges home, round the first one found in its place.
public sealed partial class BoxCheck
{
    /// <summary>Checks the top corners.</summary>
    public void Check_U_Corner()
    {
        if (!Vb.IsCheckTc)
        {
            Bc.state_Uc = (E_Ucorner)Vb.State_Now;
        }
        else if (!IsallRestInData(UcIes))
        {
            Bc.state_Uc = PickCornerMove();
        }
        else
        {
            Bc.state_Uc = E_Ucorner.Over;
            Vb.HomingTc = null;
            Check_E_Uedge();
        }
    }

    /// <summary>Checks the top edges.</summary>
    public void Check_E_Uedge()
    {
        if (!Vb.IsCheckTc)
        {
            Bc.State_Ue = (E_Uedge)Vb.State_Now;
        }
        else if (!IsallRestInData(UeIes))
        {
            Bc.HoldRight(FindRestTcInData(UeIes) is { } placed
                ? FindTcRightTcInOneSide(Vb.HomingTc ??= placed).Partner.NowFace
                : Face.Right);
            Bc.State_Ue = Arm(E_Uedge.One);
        }
        else
        {
            Bc.State_Ue = E_Uedge.Over;
            ContinueAfterLastLayer();
        }
    }

    private E_Ucorner PickCornerMove()
    {
        if (IsAllTcIdenticalAngleInDataInSide(UcIes) is not -1 and var angle)
            return TurnTop(angle);
        var placed = FindRestTcsInData(UcIes);
        if (placed.Count == 0)
            return CycleCorners(down: Face.Front, right: Face.Right);
        if (placed.Count == 1)
            Vb.HomingTc ??= placed[0];
        return Vb.HomingTc?.MyEb is { } pivot
            ? CycleCorners(pivot.SideFaceletAt(6).NowFace, GetIOppositeI(pivot.SideFaceletAt(8).NowFace))
            : TurnTop(90);
    }

    private E_Ucorner TurnTop(int angle)
    {
        Bc.ArmTurn(Face.Up, angle);
        return E_Ucorner.Rest;
    }

    /// <summary>Arms the corner cycle, for which the cube is held with a side face down.</summary>
    private E_Ucorner CycleCorners(int down, int right)
    {
        (Bc.center_D, Bc.center_U, Bc.center_R) = (CenterOf(down), CenterOf(GetIOppositeI(down)), CenterOf(right));
        return Arm(E_Ucorner.One);
    }
}
