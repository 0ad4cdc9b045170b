using static MagicCube.Game.BoxBase;
using static MagicCube.Game.CubeTerms;

namespace MagicCube.Game;

// The white cross of the layer method: the white edges gather on top, then each drops to its place.
public sealed partial class BoxCheck
{
    /// <summary>One turn of one face.</summary>
    private readonly record struct FaceTurn(int Face, int Angle);

    private static int WhitesOnTop => FindCross(Cells.UpEdges, White).Count;

    /// <summary>Checks the white cross; it decides afresh after every turn.</summary>
    public void E_CrossCheck()
    {
        var whites = FindCross(Vb.EdgeBox, White);
        if (IsallRestInListTc(whites, out var astray))
        {
            Bc.State_Wc = E_Cross.Over;
            Bc.TexturesRest();
            ContinueAfterCross(E_DcornerCheck);
            return;
        }
        var turn = BreakLoop()
            ?? AlignBottom(whites)
            ?? RaiseFromMiddleRow()
            ?? TurnOver()
            ?? DropFromTop()
            ?? new FaceTurn(astray.Partner.NowFace, 180);
        Bc.ArmTurn(turn.Face, turn.Angle);
        Bc.State_Wc = E_Cross.Two;
    }

    private FaceTurn? BreakLoop() =>
        isSameIdFromReBps(Bc.ReBps) ? new(Face.Of(getRotateIdInError(Bc.ReBps[0].id, out var angle)), angle) : null;

    /// <summary>Turns the bottom when its edges are right to one another and at most one still waits on top.</summary>
    private static FaceTurn? AlignBottom(List<TextureControl> whites)
    {
        var below = GetSameSideTc(whites, Face.Down);
        var isNearlyDone = below.Count == 4 || (below.Count == 3 && WhitesOnTop == 1);
        return isNearlyDone && GetSameAngle(below) is not (-1 or 0) and var angle ? new(Face.Down, angle) : null;
    }

    /// <summary>Takes a white facelet out of the middle row, after moving aside any that is in the way.</summary>
    private static FaceTurn? RaiseFromMiddleRow()
    {
        TextureControl? inTheWay = null;
        var needsHalfTurn = false;
        foreach (var white in FindCross(Cells.MiddleRow, White))
        {
            inTheWay = FindTcLockerTc(white, White);
            if (inTheWay is null)
            {
                var angle = white.NowCell == 5 ? 90 : -90;
                return new(white.Partner.NowFace, WhitesOnTop == 3 ? -angle : angle);
            }
            if (inTheWay.NowFace == GetIOppositeI(white.NowFace) && FindTcLockerTc(inTheWay.Partner, White) is not null)
            {
                needsHalfTurn |= WhitesOnTop == 2;
                inTheWay = white;
            }
        }
        if (inTheWay is null)
            return null;
        return needsHalfTurn ? new(inTheWay.NowFace, 180) : MoveAside(inTheWay);
    }

    /// <summary>Takes a white facelet that looks sideways from the top or bottom layer to the middle row.</summary>
    private FaceTurn? TurnOver()
    {
        TextureControl? inTheWay = null;
        foreach (var white in Vb.CrossTexture.Where(white => white is { IsOnSide: true, NowCell: 1 or 7 }))
        {
            inTheWay = FindTcLockerTc(white.Partner, White);
            if (inTheWay is not null)
                continue;
            var angle = FindTctoLorRtcAngleInList(white.Partner, Cells.UpEdges);
            return new(white.NowFace, white.NowCell == 1 ? -angle : angle);
        }
        return inTheWay is null ? null : MoveAside(inTheWay);
    }

    /// <summary>Turns the face of a white facelet until another colour takes its cell.</summary>
    private static FaceTurn MoveAside(TextureControl white)
    {
        var other = FindOneSideNullTexture(Cells.EdgesOf(white.NowFace), White)
            ?? throw Unsolvable("too many white edges");
        return new(white.NowFace, Hash_MPosTOAngle(other, white));
    }

    /// <summary>Brings a white edge on top over its centre, and from there down.</summary>
    private static FaceTurn? DropFromTop()
    {
        var sides = FindCross(Cells.UpEdges, White).ConvertAll(white => white.Partner);
        if (sides.Count == 0)
            return null;
        if (sides.Count == 3 && FindCross(Cells.DownEdges, White) is [var below] && !IsallRestInTc(below))
            return new(Face.Down, AngleHome(below.Partner));
        return sides.Find(side => AngleHome(side) == 0) is { } ready
            ? new(ready.InitColor, 180)
            : new(Face.Up, AngleHome(sides[0]));
    }
}
