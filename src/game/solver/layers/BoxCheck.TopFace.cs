using static MagicCube.Game.BoxBase;
using static MagicCube.Game.CubeTerms;

namespace MagicCube.Game;

// The layer method turns the top face yellow: first its edges, then its corners. Each has one formula, and the
// check only chooses how to hold the cube for it.
public sealed partial class BoxCheck
{
    /// <summary>The edge cells of the top face.</summary>
    private static readonly int[] UeIes = Cells.UpEdges;

    /// <summary>The corner cells of the top face.</summary>
    private static readonly int[] UcIes = Cells.UpCorners;

    /// <summary>The cells round the centre of the top face.</summary>
    private static readonly int[] topYiList = [40, 41, 42, 43, 45, 46, 47, 48];

    private static readonly int[][] NeighborCorners = [[40, 42], [42, 48], [46, 40], [48, 46]];
    private static readonly int[][] DiagonalCorners = [[40, 48], [42, 46]];

    /// <summary>Checks the top cross.</summary>
    public void E_YcrossCheck()
    {
        if (!Vb.IsCheckTc)
        {
            Bc.State_Y = (E_Ycross)Vb.State_Now;
        }
        else if (FindCross(UeIes, Yellow) is { Count: < 4 } yellows)
        {
            var (front, right) = yellows is [var a, var b] && a.NowCell != findCrossOppositeId(b.NowCell)
                ? Find_L_Right(a, b)
                : FindCenter_RorF();
            Bc.Hold(front.Partner.NowFace, right.Partner.NowFace);
            Bc.State_Y = Arm(E_Ycross.One);
        }
        else
        {
            Bc.State_Y = E_Ycross.Over;
            TopSideCheck();
        }
    }

    /// <summary>Checks the top face.</summary>
    public void TopSideCheck()
    {
        if (!Vb.IsCheckTc)
        {
            Bc.State_Yc = (E_Ycorner)Vb.State_Now;
        }
        else if (FindOneSideAllNullTexture(topYiList, Yellow) is [_, ..] twisted)
        {
            Bc.HoldRight(twisted.Count switch
            {
                4 => RightForFourTwisted(),
                3 => RightForThreeTwisted(),
                2 => FindSameColorTcsInTces(twisted, Yellow).First(yellow => yellow.NowCell == 6).NowFace,
                _ => throw Unsolvable("one corner is twisted"),
            });
            Bc.State_Yc = Arm(E_Ycorner.One);
        }
        else
        {
            Bc.State_Yc = E_Ycorner.Over;
            Vb.HomingTc = null;
            Check_U_Corner();
        }
    }

    /// <summary>Which of two neighbouring top edges is at the front and which at the right.</summary>
    private static (TextureControl Front, TextureControl Right) Find_L_Right(TextureControl a, TextureControl b) =>
        Hash_MPosTOAngle(a, b) == 90 ? (b, a) : (a, b);

    /// <summary>The first top edge that is not yellow as the front, and the edge to its right.</summary>
    private static (TextureControl Front, TextureControl Right) FindCenter_RorF()
    {
        var front = FindOneSideNullTexture(UeIes, Yellow)!;
        return (front, FindOneSideSamePosTexture(UeIes, front, 90)!);
    }

    private static int RightForFourTwisted()
    {
        if (SideYellows(DiagonalCorners[0]).Sum(yellow => yellow.NowCell) != 6 + 8)
            return TextureidToKey(UcIes[1]).Mates.First(mate => mate.InitColor != Yellow).NowFace;
        var alike = NeighborCorners.First(pair => SideYellows(pair).TrueForAll(yellow => yellow.NowCell == 8));
        return FindOneSideTwoTcsMidlleTc(TextureidToKey(alike[0]), TextureidToKey(alike[1]))!.Partner.NowFace;
    }

    /// <summary>A face that the finished corner shares with a neighbour, chosen by the way the others twist.</summary>
    private static int RightForThreeTwisted()
    {
        var neighbors = DiagonalCorners.First(pair => FindCross(pair, Yellow).Count == 0);
        var seeksYellow = SideYellows(neighbors)[0].NowCell == 8;
        var finished = FindCross(UcIes, Yellow)[0].MyEb;
        return neighbors
            .SelectMany(position => TextureidToKey(position).Mates)
            .First(side => (side.InitColor == Yellow) == seeksYellow && finished.FaceletOn(side.NowFace) is not null)
            .NowFace;
    }

    /// <summary>The yellow facelets that look sideways from the corners at the top positions.</summary>
    private static List<TextureControl> SideYellows(int[] positions) =>
        FindSameColorTcsInTces(positions.Select(TextureidToKey), Yellow);
}
