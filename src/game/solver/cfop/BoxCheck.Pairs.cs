using static MagicCube.Game.BoxBase;
using static MagicCube.Game.CubeTerms;

namespace MagicCube.Game;

// The first two layers of CFOP: each white corner goes in together with the middle edge of its colours.
public sealed partial class BoxCheck
{
    private const string PullOut = "R U R!";

    /// <summary>Checks the pairs, and queues the steps for the first that can be worked on.</summary>
    public void F2Lcontrol()
    {
        var unsolved = FindNoRestAllP2L();
        if (unsolved.Count == 0)
        {
            (Bc.State_BC, Bc.State_Me, Bc.state_p2l) = (E_Dcorner.Over, E_Medge.Over, E_P2L.over);
            ollControl();
            return;
        }
        Bc.QueueSteps(FindMedgeCorrectFromDCorner(unsolved) is { } corner ? Insert(corner) : Free(unsolved[0]));
        Bc.state_p2l = E_P2L.play;
    }

    /// <summary>The formula for a corner in or above its slot whose edge is on top or in that slot.</summary>
    public string P2lExpressions(EveryBox corner)
    {
        var edge = FindWaistBoxP2L(corner);
        var pairCase = CaseOf(GetSameColorTc(corner, White)!, isEbPosCorrect(edge));
        var (same, different) = pairCase.Rows[edge.FaceletOn(Face.Up) is { } top ? GetEdgeLRArrayP2L(corner, top) : 0];
        return ColorAt(corner, pairCase.CornerCell) == ColorAt(edge, pairCase.EdgeCell) ? same : different;

        static int ColorAt(EveryBox cubie, int cell) =>
            (cell == PairCase.Top ? cubie.FaceletOn(Face.Up)! : cubie.SideFaceletAt(cell)).InitColor;
    }

    private List<BoxPos> Insert(EveryBox corner) =>
        !isEbPosCorrect(corner) && FindUpCornerBoxToZoreAngleP2L(corner) is not 0 and var angle
            ? [SolverFormula.Step(Face.Up, angle, SolveStage.F2L)]
            : convertExpressions(P2lExpressions(corner), corner);

    /// <summary>Pulls the piece of a pair that is stuck in another slot up to the top.</summary>
    private List<BoxPos> Free(EveryBox corner) =>
        IsAtHand(corner)
            ? convertMedgeExpressions(PullOut, FindWaistBoxP2L(corner))
            : convertDcornerExpressions(PullOut, corner);

    private static PairCase CaseOf(TextureControl white, bool isEdgeInSlot) => white switch
    {
        { NowFace: Face.Up } => isEdgeInSlot ? PairCase.EdgeInSlotWhiteUp : PairCase.BothOnTopWhiteUp,
        { NowFace: Face.Down } => isEdgeInSlot ? PairCase.BothInSlotWhiteDown : PairCase.CornerInSlotWhiteDown,
        { NowCell: 6 } => isEdgeInSlot ? PairCase.EdgeInSlotWhiteRight : PairCase.BothOnTopWhiteRight,
        { NowCell: 8 } => isEdgeInSlot ? PairCase.EdgeInSlotWhiteFront : PairCase.BothOnTopWhiteFront,
        { NowCell: 2 } => isEdgeInSlot ? PairCase.BothInSlotWhiteFront : PairCase.CornerInSlotWhiteFront,
        _ => isEdgeInSlot ? PairCase.BothInSlotWhiteRight : PairCase.CornerInSlotWhiteRight,
    };

    /// <summary>The white corners whose pair is not solved.</summary>
    private List<EveryBox> FindNoRestAllP2L() => FindCorner(White).FindAll(corner => !isP2LRest(corner));

    /// <summary>Whether a corner and its edge are both at home.</summary>
    private bool isP2LRest(EveryBox corner) => IsallRestInEb(corner) && IsallRestInEb(FindWaistBoxP2L(corner));

    /// <summary>The first corner of which neither it nor its edge is stuck in another slot.</summary>
    private EveryBox? FindMedgeCorrectFromDCorner(List<EveryBox> corners) =>
        corners.Find(corner => IsAtHand(corner) && IsAtHand(FindWaistBoxP2L(corner)));

    /// <summary>The middle edge with the side colours of a corner.</summary>
    private EveryBox FindWaistBoxP2L(EveryBox corner) =>
        Vb.EdgeBox.First(edge => !IsSameColor(edge, White) && Color2InEveryBoxP2L(edge) == Color2InEveryBoxP2L(corner));

    private static bool IsAtHand(EveryBox cubie) => cubie.FaceletOn(Face.Up) is not null || isEbPosCorrect(cubie);

    /// <summary>Whether a cubie is in its own slot, however twisted.</summary>
    private static bool isEbPosCorrect(EveryBox cubie) => Color2InEveryBoxP2L(cubie) == Color2InEveryBoxForTid(cubie);

    /// <summary>The signature of a cubie's colours, which a corner shares with its edge.</summary>
    private static int Color2InEveryBoxP2L(EveryBox cubie) => Signature(cubie, facelet => facelet.InitColor);

    /// <summary>The signature of the faces that a cubie touches.</summary>
    private static int Color2InEveryBoxForTid(EveryBox cubie) => Signature(cubie, facelet => facelet.NowFace);

    /// <summary>A product that tells the four slots apart and leaves the bottom out.</summary>
    private static int Signature(EveryBox cubie, Func<TextureControl, int> faceOf) =>
        cubie.myTcs.Select(faceOf).Aggregate(1, (product, face) => face == Face.Down ? product : product * (face + 1));

    /// <summary>The top turn that brings a corner on top above its slot.</summary>
    private static int FindUpCornerBoxToZoreAngleP2L(EveryBox corner)
    {
        // Of the slot's two faces, the front one has the other to its right.
        var sides = GetSameColorTc(corner, White)!.Mates;
        var front = sides.First(side => IsSameColor(corner, NeighborColors[side.InitColor][1]));
        return Hash_PosTOAngle(corner.SideFaceletAt(8), CenterOf(front.InitColor));
    }

    /// <summary>How many places round the top face an edge lies from the corner's slot.</summary>
    private static int GetEdgeLRArrayP2L(EveryBox corner, TextureControl edgeTop)
    {
        // The bottom face's cells are mirrored left to right against the top face's.
        var cornerCell = corner.FaceletOn(Face.Up)?.NowCell
            ?? corner.FaceletOn(Face.Down)!.NowCell switch { 0 => 2, 2 => 0, 6 => 8, _ => 6 };
        var first = SameIntinArrayIndex(Cells.EdgeAfter(cornerCell), Cells.EdgeCycle);
        return (SameIntinArrayIndex(edgeTop.NowCell, Cells.EdgeCycle) - first + 4) % 4;
    }

    /// <summary>The steps of a formula at the slot that a corner is in or above.</summary>
    private static List<BoxPos> convertExpressions(string formula, EveryBox corner) =>
        StepsAtSlot(formula, corner.SideFaceletAt(isEbPosCorrect(corner) ? 0 : 6).NowFace, caption: formula);

    /// <summary>The steps of a formula at the slot in which a corner is stuck.</summary>
    private static List<BoxPos> convertDcornerExpressions(string formula, EveryBox corner) =>
        StepsAtSlot(formula, corner.SideFaceletAt(0).NowFace);

    /// <summary>The steps of a formula at the slot in which an edge is stuck.</summary>
    private static List<BoxPos> convertMedgeExpressions(string formula, EveryBox edge) =>
        StepsAtSlot(formula, edge.SideFaceletAt(3).NowFace);

    /// <summary>The steps of a formula with the cube held so that the given face is at the right.</summary>
    private static List<BoxPos> StepsAtSlot(string formula, int right, string caption = "")
    {
        var front = NeighborColors[right][0];
        int[] roles = [front, GetIOppositeI(front), GetIOppositeI(right), right, Face.Up, Face.Down];
        return SolverFormula.Steps(SolverFormula.Tokens(formula), SolveStage.F2L, caption)
            .ConvertAll(step => step with { id = Face.CenterId(roles[Face.Of(step.id)]) });
    }
}
