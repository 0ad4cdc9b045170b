using static MagicCube.Game.CubeTerms;

namespace MagicCube.Game;

// The movers of the layer method and of the centres, with their formulas.
public sealed partial class BoxesControl
{
    private const string InsertEdgeFromRight = "F' U F U R U' R'";
    private const string InsertEdgeFromFront = "R U' R' U' F' U F";
    private const string FlipTopEdges = "F R U R' U' F'";
    private const string TwistTopCorners = "R' U2 R U R' U R";
    private const string CycleTopCorners = "R2 U2 R D R' U2 R D' R";
    private const string CycleTopEdges = "R' U R' U' R' U' R' U R U R2";
    private const string HalfTwistTop = "U R L U2 R' L' U R L U2 R' L'";
    private const string TwistLeftClockwise = "U' D F B' R L' U' R' L F' B U D' L";
    private const string TwistLeftAnticlockwise = "U' D F B' R L' U R' L F' B U D' L'";

    /// <summary>The side facelet of the middle edge that waits on top.</summary>
    public TextureControl? MoveReference { get; set; }

    private void RunLayerMovers()
    {
        Reset_W_cross();
        Reset_D_corner();
        ReSet_M_edge();
        Reset_Y_cross();
        Reset_Y_corner();
        Reset_U_corner();
        Reset_U_edge();
        Reset_C_Center();
    }

    /// <summary>Moves the white cross.</summary>
    private void Reset_W_cross()
    {
        if (State_Wc != E_Cross.Two || gameState != GameState.AI)
            return;
        State_Wc = E_Cross.Zero;
        PlayArmedTurn(SolveStage.WhiteCross);
    }

    /// <summary>Moves the bottom corners.</summary>
    private void Reset_D_corner()
    {
        if (State_BC is not (E_Dcorner.Zero or E_Dcorner.Over) && RunListMove(SolveStage.BottomCorners, PlanCorner))
            State_BC = E_Dcorner.Zero;
    }

    /// <summary>Moves the middle edges.</summary>
    private void ReSet_M_edge()
    {
        if (State_Me is not (E_Medge.Zero or E_Medge.Over) && RunListMove(SolveStage.MiddleEdges, PlanEdge))
            State_Me = E_Medge.Zero;
    }

    /// <summary>Moves the top cross.</summary>
    private void Reset_Y_cross()
    {
        if (State_Y == E_Ycross.One && RunListMove(SolveStage.TopCross, () => new(FlipTopEdges)))
            State_Y = E_Ycross.Zero;
    }

    /// <summary>Moves the top face.</summary>
    private void Reset_Y_corner()
    {
        if (State_Yc == E_Ycorner.One && RunListMove(SolveStage.TopFace, () => new(TwistTopCorners)))
            State_Yc = E_Ycorner.Zero;
    }

    /// <summary>Moves the top corners.</summary>
    private void Reset_U_corner()
    {
        if (state_Uc == E_Ucorner.Rest)
        {
            state_Uc = E_Ucorner.Zero;
            PlayArmedTurn(SolveStage.TopCorners);
        }
        else if (state_Uc == E_Ucorner.One && RunListMove(SolveStage.TopCorners, () => new(CycleTopCorners)))
        {
            state_Uc = E_Ucorner.Zero;
        }
    }

    /// <summary>Moves the top edges.</summary>
    private void Reset_U_edge()
    {
        if (State_Ue == E_Uedge.One && RunListMove(SolveStage.TopEdges, () => new(CycleTopEdges)))
            State_Ue = E_Uedge.Zero;
    }

    /// <summary>Moves the centres.</summary>
    private void Reset_C_Center()
    {
        if (State_Cc is E_Center.one or E_Center.Two && RunListMove(SolveStage.Centers, PlanCenters))
            State_Cc = E_Center.Zero;
    }

    private Plan PlanCorner()
    {
        var corner = Vb.WillMoveEb!;
        var white = BoxBase.GetSameColorTc(corner, White)!;
        if (State_BC == E_Dcorner.Buttom)
            return PlanLift(corner, white);
        if (State_BC == E_Dcorner.Top)
        {
            var (front, right) = (corner.SideFaceletAt(8), corner.SideFaceletAt(6));
            HoldRight(right.NowFace);
            return new("R U2 R'", BoxBase.Hash_PosTOAngle(front, CenterOf(right.InitColor)));
        }
        // The corner goes in by the face of the colour it shows on top, once its white facelet looks that way.
        HoldRight(corner.FaceletOn(Face.Up)!.InitColor);
        return State_BC == E_Dcorner.Right
            ? new("R U R'", AngleHome(corner.SideFaceletAt(8)))
            : new("R' U' R", BoxBase.Hash_PosTOAngle(white, center_R));
    }

    /// <summary>Takes a corner out of a bottom slot in which it is wrong.</summary>
    private Plan PlanLift(EveryBox corner, TextureControl white)
    {
        var (cell, formula) = white switch
        {
            { NowFace: Face.Down } => (0, "R U R'"),
            { NowCell: 2 } => (0, "R U' R'"),
            _ => (2, "R' U R"),
        };
        HoldRight(corner.SideFaceletAt(cell).NowFace);
        return new(formula);
    }

    private Plan PlanEdge() => State_Me switch
    {
        E_Medge.Right => new(InsertEdgeFromRight, LeadInOpposite(center_F)),
        E_Medge.Left => new(InsertEdgeFromFront, LeadInOpposite(center_R)),
        _ => new(InsertEdgeFromRight),
    };

    /// <summary>The top turn that takes the waiting edge to the face opposite a centre.</summary>
    private int LeadInOpposite(TextureControl center) =>
        BoxBase.Hash_PosTOAngle(MoveReference!, CenterOf(BoxBase.GetIOppositeI(center.NowFace)));

    private Plan PlanCenters() =>
        State_Cc == E_Center.one
            ? new(HalfTwistTop)
            : new(Vb.IsAngleInveser > 0 ? TwistLeftClockwise : TwistLeftAnticlockwise);
}
