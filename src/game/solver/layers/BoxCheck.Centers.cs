using static MagicCube.Game.BoxBase;
using static MagicCube.Game.CubeTerms;

namespace MagicCube.Game;

// The last stage of either method on a cube whose centres have a way up.
public sealed partial class BoxCheck
{
    /// <summary>Checks the centres: quarter twists are undone in pairs, and then half twists one by one.</summary>
    public void Check_C_Center()
    {
        if (!Vb.IsCheckTc)
        {
            Bc.State_Cc = (E_Center)Vb.State_Now;
            return;
        }
        var twisted = FindNeedSpecifyRotatioLebInLeb(Vb.CenterBox);
        var halves = twisted.FindAll(center => findCenterBoxAngle(center) == 180);
        List<EveryBox> quarters = [.. twisted.Except(halves)];
        if (quarters.Count > 0)
        {
            var (from, toFace) = PickCenters(quarters, halves);
            SelectRotationTc(HomeFace(from), toFace);
            Vb.IsAngleInveser = SignedTwist(from) == 90 ? 1 : -1;
            Bc.State_Cc = Arm(E_Center.Two);
        }
        else if (halves is [var half, ..])
        {
            SelectRotationTc(NeighborFace(half), HomeFace(half));
            Bc.State_Cc = Arm(E_Center.one);
        }
        else
        {
            Bc.FinishRun();
        }
    }

    /// <summary>A quarter-twisted centre, and the neighbouring face whose centre best takes its twist over.</summary>
    private static (EveryBox From, int ToFace) PickCenters(List<EveryBox> quarters, List<EveryBox> halves)
    {
        foreach (var from in quarters)
        {
            if (FindEbRelevanceEb(from, quarters) is { } cancelling)
                return (from, HomeFace(cancelling));
        }
        foreach (var from in quarters)
        {
            if (FindSameIntinLeb(from, halves.Count > 0 ? halves : quarters) is { } twisted)
                return (from, HomeFace(twisted));
        }
        return (quarters[0], NeighborFace(quarters[0]));
    }

    /// <summary>Holds the cube with one face at the left and a neighbouring one on top.</summary>
    private void SelectRotationTc(int left, int top)
    {
        var front = returnOtherNumber(left, top);
        (Bc.center_L, Bc.center_R) = (CenterOf(left), CenterOf(GetIOppositeI(left)));
        (Bc.center_U, Bc.center_D) = (CenterOf(top), CenterOf(GetIOppositeI(top)));
        (Bc.center_F, Bc.center_B) = (CenterOf(front), CenterOf(GetIOppositeI(front)));
    }

    /// <summary>The first neighbouring centre that is twisted the other way.</summary>
    private static EveryBox? FindEbRelevanceEb(EveryBox from, List<EveryBox> centers) =>
        FindSameIntinLeb(from, centers.FindAll(other => SignedTwist(from) + SignedTwist(other) == 360));

    /// <summary>The first centre that is a neighbour of the given one.</summary>
    private static EveryBox? FindSameIntinLeb(EveryBox from, List<EveryBox> centers) =>
        centers.Find(other => other != from && HomeFace(other) != GetIOppositeI(HomeFace(from)));

    /// <summary>The clockwise turn that would set a centre upright.</summary>
    private static int SignedTwist(EveryBox center) => 360 - findCenterBoxAngle(center);

    private static int HomeFace(EveryBox center) => Face.Of(center.InitId);

    private static int NeighborFace(EveryBox center) => FaceletAt(HomeFace(center), 1).Partner.NowFace;
}
