using static MagicCube.Game.BoxBase;
using static MagicCube.Game.CubeTerms;

namespace MagicCube.Game;

// The cross of CFOP is built on the bottom, edge against edge, and turned to match the centres only at the end.
public sealed partial class BoxCheck
{
    /// <summary>The edge that the second one is placed against, remembered while the bottom turns.</summary>
    private TextureControl? onlyOneTc1;

    /// <summary>The edge that the third one is placed opposite, remembered while the bottom turns.</summary>
    private TextureControl? onlyOneTc;

    /// <summary>Forgets the edges remembered from an earlier run.</summary>
    public void ForgetCross() => onlyOneTc = onlyOneTc1 = null;

    /// <summary>The next turn of the cross; none when it is done, and the run has then gone on to the pairs.</summary>
    public BoxPos? CheckSuperCross()
    {
        var placed = GetDownCorrectTc();
        if (placed.Count == 4 && GetSameAngle(placed) == 0)
        {
            FinishCross();
            return null;
        }
        var turn = placed.Count switch
        {
            0 => PlaceFirstEdge(),
            1 => PlaceSecondEdge(onlyOneTc1 ??= placed[0]),
            2 => PlaceThirdEdge(placed),
            3 => PlaceLastEdge(),
            _ => new FaceTurn(Face.Down, GetSameAngle(placed)),
        };
        if (turn.Face != Face.Down)
            ForgetCross();
        return SolverFormula.Step(turn.Face, turn.Angle, SolveStage.CfopCross);
    }

    private void FinishCross()
    {
        Bc.state_Scross = E_Scross.over;
        Bc.State_Wc = E_Cross.Over;
        Bc.TexturesRest();
        if (Bc.iscross)
            Log.Warn("iscross");
        ContinueAfterCross(F2Lcontrol);
    }

    private static FaceTurn PlaceFirstEdge() =>
        WhitesAt(Cells.Loose) is [var loose, ..]
            ? Drop(loose)
            : new(WhitesAt([.. Cells.SideBottoms, .. Cells.SideTops]).First().NowFace, 90);

    /// <summary>Places an edge whose colour belongs next to that of the first.</summary>
    private static FaceTurn PlaceSecondEdge(TextureControl first)
    {
        if (dOtherTc(WhitesAt(Cells.Loose), first) is [_, ..] loose)
            return GetCorrectTc(first, loose);
        return Loosen(dOtherTc(WhitesAt(Cells.SideBottoms), first), dOtherTc(WhitesAt(Cells.DownEdges), first))
            ?? GetCorrectTc1(first, dOtherTc(WhitesAt(Cells.SideTops), first));
    }

    /// <summary>Places an edge opposite one of two neighbours.</summary>
    private FaceTurn PlaceThirdEdge(List<TextureControl> placed)
    {
        if (WhitesAt(Cells.Loose) is [_, ..] loose)
        {
            var (below, next) = GetOppositeAndCorrectTc(placed, loose);
            var angle = AngleUnder(OppositeSlot(below), next.Partner.NowFace);
            return angle != 0 ? new(Face.Down, angle) : FetchLastEdge(next) ?? Drop(next);
        }
        if (Loosen(WhitesAt(Cells.SideBottoms), getDPosErrorTc(placed)) is { } turn)
            return turn;
        return TurnOverAbove(OppositeSlot(onlyOneTc ??= placed[0]));
    }

    private static FaceTurn PlaceLastEdge()
    {
        var slot = FindOneSideNullTexture(Cells.DownEdges, White)!.TextureId;
        if (WhitesAt(Cells.Loose) is not [var loose, ..])
            return Loosen(WhitesAt(Cells.SideBottoms), []) ?? TurnOverAbove(slot);
        return AngleUnder(slot, loose.Partner.NowFace) is not 0 and var angle ? new(Face.Down, angle) : Drop(loose);
    }

    /// <summary>Drops a loose neighbour of the first edge if its slot is under it, or turns the slot there.</summary>
    private static FaceTurn GetCorrectTc(TextureControl first, List<TextureControl> loose)
    {
        var angle = 0;
        foreach (var (color, cell) in GetEdgeLRcolorInWCross(first).Zip(GetEdgeLRInWCross(first)))
        {
            if (FindTc(loose, color) is not { } side)
                continue;
            angle = AngleUnder(Face.Id(Face.Down, cell), side.NowFace);
            if (angle == 0)
                return Drop(side.Partner);
        }
        return new(Face.Down, angle);
    }

    /// <summary>Turns over a neighbour on top, or first turns the placed edge away from under it.</summary>
    private static FaceTurn GetCorrectTc1(TextureControl first, List<TextureControl> turnedOver)
    {
        if (turnedOver.Count == 0)
            throw Unsolvable("a white edge is missing");
        Log.Warn("here have Error");
        var clear = GetEdgeLRcolorInWCross(first)
            .Select(color => FindTc(turnedOver, color)?.Partner)
            .FirstOrDefault(white => white is not null && white.NowFace != first.Partner.NowFace);
        return clear is null ? new(Face.Down, 180) : new(clear.NowFace, -90);
    }

    /// <summary>Brings a last edge that is turned over on top above the face about to turn, which frees it.</summary>
    private static FaceTurn? FetchLastEdge(TextureControl next)
    {
        if (next.NowFace == Face.Up || WhitesAt(Cells.SideTops) is not [var last])
            return null;
        var angle = GetFromtoToAngle(FaceletAt(next.Partner.NowFace, 7).Partner.TextureId, last.Partner.TextureId);
        return angle == 0 ? null : new(Face.Up, angle);
    }

    /// <summary>Takes an edge that is turned over or misplaced out of the bottom layer.</summary>
    private static FaceTurn? Loosen(List<TextureControl> turnedOver, List<TextureControl> misplaced) =>
        (turnedOver.FirstOrDefault() ?? misplaced.FirstOrDefault()?.Partner) is { } side ? new(side.NowFace, 90) : null;

    /// <summary>Takes an edge that is turned over on top to the middle row, once a free slot is under it.</summary>
    private static FaceTurn TurnOverAbove(int freeSlot)
    {
        var face = WhitesAt(Cells.SideTops).First().NowFace;
        return AngleUnder(freeSlot, face) is not 0 and var angle ? new(Face.Down, angle) : new(face, -90);
    }

    /// <summary>The turn that takes a loose white facelet to the bottom face.</summary>
    private static FaceTurn Drop(TextureControl white)
    {
        var side = white.Partner;
        return new(side.NowFace, Hash_MPosTOAngle(side.TextureId, Face.Id(side.NowFace, 1)));
    }
}
