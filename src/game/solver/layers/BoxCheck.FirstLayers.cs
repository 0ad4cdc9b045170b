using static MagicCube.Game.BoxBase;
using static MagicCube.Game.CubeTerms;

namespace MagicCube.Game;

// The bottom corners and the middle edges of the layer method, one cubie at a time.
public sealed partial class BoxCheck
{
    private static readonly int[] TopCornerPlaces = [6, 8, 16, 18];
    private static readonly int[] TopEdgePlaces = [7, 17, 27, 37];

    private List<EveryBox> MiddleEdges => FindotherColorEb(Vb.EdgeBox, Yellow, White);

    /// <summary>Checks the bottom corners.</summary>
    public void E_DcornerCheck()
    {
        if (!Vb.IsCheckTc)
        {
            Bc.State_BC = (E_Dcorner)Vb.State_Now;
        }
        else if (FindSetBoxes(FindCorner(White)) is [_, ..] astray)
        {
            Bc.State_BC = Arm(PickCorner(astray));
        }
        else
        {
            Bc.State_BC = E_Dcorner.Over;
            WaistCheck();
        }
    }

    /// <summary>Checks the middle edges.</summary>
    public void WaistCheck()
    {
        if (!Vb.IsCheckTc)
        {
            Bc.State_Me = (E_Medge)Vb.State_Now;
        }
        else if (FindSetBoxes(MiddleEdges) is [_, ..] astray)
        {
            Bc.State_Me = Arm(PickEdge(astray));
        }
        else
        {
            Bc.State_Me = E_Medge.Over;
            E_YcrossCheck();
        }
    }

    /// <summary>Prefers a corner that can go straight in, then one stuck below, then one with white on top.</summary>
    private E_Dcorner PickCorner(List<EveryBox> astray)
    {
        var whiteNotUp = RemoveSetTopCornerUpIsWhite(astray);
        if (FindTargetIdBoxes(whiteNotUp, TopCornerPlaces) is [var ready, ..])
        {
            Vb.WillMoveEb = ready;
            return IsRightBox(ready, 6) ? E_Dcorner.Right : E_Dcorner.Front;
        }
        Vb.WillMoveEb = whiteNotUp.FirstOrDefault(astray[0]);
        return whiteNotUp.Count > 0 ? E_Dcorner.Buttom : E_Dcorner.Top;
    }

    /// <summary>Prefers an edge that waits on top, and holds the cube with its slot at the front right.</summary>
    private E_Medge PickEdge(List<EveryBox> astray)
    {
        var edge = Vb.WillMoveEb = FindTargetIdBoxes(astray, TopEdgePlaces).FirstOrDefault(astray[0]);
        if (edge.FaceletOn(Face.Up) is not { } top)
        {
            Bc.Hold(edge.SideFaceletAt(5).NowFace, edge.SideFaceletAt(3).NowFace);
            return E_Medge.Middle;
        }
        var side = Bc.MoveReference = top.Partner;
        if (BoxBase.IsRightBox(edge))
        {
            Bc.Hold(top.InitColor, side.InitColor);
            return E_Medge.Right;
        }
        Bc.Hold(side.InitColor, top.InitColor);
        return E_Medge.Left;
    }

    /// <summary>The corners that do not show white on top.</summary>
    private static List<EveryBox> RemoveSetTopCornerUpIsWhite(List<EveryBox> corners) =>
        corners.FindAll(corner => corner.FaceletOn(Face.Up)?.InitColor != White);

    /// <summary>Whether the corner's white facelet lies at the cell.</summary>
    private static bool IsRightBox(EveryBox corner, int cell) => GetSameColorTc(corner, White)?.NowCell == cell;
}
