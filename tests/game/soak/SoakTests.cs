/*
 * Tests the checker first and then uses it. CubeInvariants.Fault is given sticker positions that
 * turns can reach and others that they cannot, and has to tell them apart; RandomPlay then plays
 * whole sessions in the gallery. Stickers are pairs of home and present points on a grid where
 * neighbouring cubies are 2 apart and the faces lie at plus and minus the order. The helpers at
 * the end build and turn such points for a cube of any order.
 */
namespace MagicCube.Game.Tests;

/// <summary>Random play, and the checks by which it tells a real puzzle from a broken one.</summary>
public sealed class SoakTests
{
    /// <summary>
    /// The first three changes are sequences of turns and must pass. The last four are names for
    /// damage that the test does itself to a solved cube.
    /// </summary>
    public static TheoryData<string, string?> Positions => new()
    {
        { "", null },
        { "R U R' U' F2 D B' L", null },
        { CubeModel.Scramble(new Random(3), length: 60), null },
        { "twist", "the corners are twisted" },
        { "flip", "an edge is flipped" },
        { "swap", "two pieces are swapped" },
        { "tear", "has come apart" },
    };

    [Theory]
    [MemberData(nameof(Positions))]
    public void Only_positions_that_turns_reach_pass(string change, string? fault)
    {
        var isBroken = change is "twist" or "flip" or "swap" or "tear";
        // Stickers are chosen by their home. The twist sends (2, 3, -2) to (2, 2, -3), that to (3,
        // 2, -2), and that back to the first, so the corner's three stickers change places in a
        // ring.
        var stickers = CubeModel.Solved.After(isBroken ? "" : change).StickerPoints().Select(sticker =>
        {
            var (home, now) = sticker;
            return (home, change switch
            {
                // The corner at the front top right turned about its own diagonal.
                "twist" when home.X > 1 && home.Y > 1 && home.Z < -1 => new Vector3(-now.Z, now.X, -now.Y),
                // The edge at the front top turned over.
                "flip" when home.X == 0 && home.Y > 1 && home.Z < -1 => new Vector3(-now.X, -now.Z, -now.Y),
                // The edges at the front top and the back top trading places.
                "swap" when home.X == 0 && home.Y > 1 && MathF.Abs(home.Z) > 1 => now with { Z = -now.Z },
                // Their top stickers alone trading places.
                "tear" when home.X == 0 && home.Y == 3 && MathF.Abs(home.Z) == 2 => now with { Z = -now.Z },
                _ => now,
            });
        }).ToList();

        var found = CubeInvariants.Fault(3, stickers);

        if (fault is null)
            Assert.Null(found);
        else
            Assert.Contains(fault, found);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void A_cube_of_any_order_passes_after_random_turns_and_fails_with_a_corner_twisted(int order)
    {
        // Seeded with the order, so a failure can be repeated.
        var random = new Random(order);
        var stickers = Enumerable.Range(0, 40).Aggregate(SolvedPoints(order), (points, _) =>
        {
            // Layers are numbered by their coordinate: -4, -2, 0, 2, 4 for order 5 and -1, 1 for
            // order 2. One to three quarters means that every turn changes something.
            var (axis, layer, quarters) = (random.Next(3), random.Next(order) * 2 + 1 - order, random.Next(1, 4));
            return [.. points.Select(p =>
                Inward(Along(p.Now, axis), order) == layer ? (p.Home, Turn(p.Now, axis, quarters)) : p)];
        });
        Assert.Null(CubeInvariants.Fault(order, stickers));

        var corner = new Vector3(order - 1, order - 1, 1 - order);
        // Chooses stickers by where they are now, not by their home: after random turns any corner
        // may be in this place.
        var twisted = stickers.Select(p =>
            new Vector3(Inward(p.Now.X, order), Inward(p.Now.Y, order), Inward(p.Now.Z, order)) == corner
                ? (p.Home, new Vector3(-p.Now.Z, p.Now.X, -p.Now.Y))
                : p).ToList();
        Assert.Equal("the corners are twisted", CubeInvariants.Fault(order, twisted));
    }

    [Fact]
    public void Two_cubies_of_an_exhibit_that_trade_places_without_a_turn_are_found()
    {
        using var play = new RandomPlay(seed: 2, cell: 2);
        // The exhibit must be whole at first, or the fault found later would prove nothing.
        Assert.Empty(play.PuzzleFaults());

        var (first, second) = (BoxBase.Ac.NowInscube!.Cubies[0].Node, BoxBase.Ac.NowInscube!.Cubies[^1].Node);
        (first.LocalPosition, second.LocalPosition) = (second.LocalPosition, first.LocalPosition);

        Assert.Contains(play.PuzzleFaults(), fault => fault.StartsWith("4M: "));
    }

    /// <summary>A few seeds from cells of every kind, and a new player's, each for a minute of game time.</summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(6, false)]
    [InlineData(10, false)]
    [InlineData(15, false)]
    [InlineData(17, false)]
    [InlineData(18, true)]
    public void A_minute_of_random_play_leaves_every_puzzle_whole_and_the_gallery_in_reach(int seed, bool isNewPlayer)
    {
        using var play = new RandomPlay(seed, seed % RandomPlay.Cells, isNewPlayer);

        // Nothing is asserted here, so a failure has to come out of the random play itself.
        play.Play(seconds: 60);
    }

    /// <summary>
    /// Each pair of u and v gives one sticker on each of the six faces, so order 2 has 24. Home and
    /// present place start out equal.
    /// </summary>
    private static List<(Vector3 Home, Vector3 Now)> SolvedPoints(int order) =>
    [
        .. from u in Enumerable.Range(0, order)
           from v in Enumerable.Range(0, order)
           let a = u * 2 + 1 - order
           let b = v * 2 + 1 - order
           from point in new Vector3[]
           {
               new(a, b, -order), new(a, b, order), new(-order, a, b),
               new(order, a, b), new(a, order, b), new(a, -order, b),
           }
           select (point, point),
    ];

    /// <summary>
    /// Moves a point on a face one unit inwards, to the centre of its cubie: for order 5, 5 becomes
    /// 4 and -4 stays. Without it, face stickers would match no layer. Exact comparison works
    /// because all coordinates are whole numbers.
    /// </summary>
    private static float Inward(float part, int order) => MathF.Abs(part) == order ? part - MathF.Sign(part) : part;

    private static float Along(Vector3 point, int axis) => axis switch { 0 => point.X, 1 => point.Y, _ => point.Z };

    /// <summary>
    /// A quarter swaps two coordinates and negates one, so whole numbers stay whole: about axis 0,
    /// (1, 2, 3) becomes (1, -3, 2).
    /// </summary>
    private static Vector3 Turn(Vector3 p, int axis, int quarters)
    {
        for (var i = 0; i < quarters; i++)
            p = axis switch { 0 => new(p.X, -p.Z, p.Y), 1 => new(p.Z, p.Y, -p.X), _ => new(-p.Y, p.X, p.Z) };
        return p;
    }
}
