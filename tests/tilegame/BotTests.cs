/*
 * Plays whole tile games with seeded random taps and holds the board and score against
 * ReferenceBoard. Both tests first tap through the deal, then repeat one cycle: read or keep the
 * expected board, clear a group in game and reference together, wait for rest, compare.
 * ClearAGroup changes the reference it is handed and returns the points, so the comparison must
 * come after it.
 */
namespace MagicCube.TileGame.Tests;

/// <summary>An impatient player plays whole games, and every clear is compared with the plain rules.</summary>
public sealed class BotTests
{
    public static TheoryData<int, int> RatesAndSeeds { get; } = new()
    {
        { 30, 1 }, { 30, 2 }, { 30, 3 }, { 60, 4 }, { 60, 5 }, { 60, 6 }, { 144, 7 }, { 144, 8 },
    };

    [Theory, MemberData(nameof(RatesAndSeeds))]
    public void The_levels_follow_the_rules_until_the_game_is_over(int framesPerSecond, int seed)
    {
        using var game = new TileTable(TileScenes.Levels, seed, framesPerSecond);
        var (random, score) = (new Random(seed), 0);
        for (var level = 1; !game.IsOver; level++)
        {
            TapThroughTheDeal(game, random);
            var expected = game.Read();
            while (expected.CellsInGroups.Count > 0)
            {
                game.RunUntil(() => game.Board.TakesTaps, 10);
                Assert.Equal(expected.Columns, game.Read().Columns);
                score += ClearAGroup(game, expected, random);
                // Remove leaves an emptied column as an empty list; dropping it here matches the
                // game closing the gap, so later picks use the shifted x.
                expected.CloseColumns();
                game.RunUntil(() => game.Board.Recycle.Children.Count == 0, 10);
                Assert.Equal(score, game.Board.NowScore);
            }

            Assert.Equal(expected.Columns, BoardAtRoundEnd(game).Columns);
            game.RunUntil(() => game.IsOver || game.Board.Level > level, 10);
            // The score carries over between levels, and the target rises by 2000: 1000 for level
            // 1, 3000 for level 2. Reaching it exactly is enough.
            Assert.Equal(score < 2000 * level - 1000, game.IsOver);
            Assert.Equal(score, game.Board.NowScore);
        }
    }

    [Theory, MemberData(nameof(RatesAndSeeds))]
    public void The_refill_mode_keeps_what_fell_and_tops_the_board_up(int framesPerSecond, int seed)
    {
        using var game = new TileTable(TileScenes.Refill, seed, framesPerSecond);
        var (random, score) = (new Random(seed), 0);
        TapThroughTheDeal(game, random);
        for (var clear = 0; clear < 50; clear++)
        {
            var expected = game.Read();
            score += ClearAGroup(game, expected, random);
            game.RunUntil(() => game.Board.TakesTaps, 10);

            var actual = game.Read().Columns;
            Assert.Equal(Enumerable.Repeat(10, 10), actual.Select(column => column.Count));
            // CloseColumns is not called here, so x still matches, and an emptied column compares
            // as an empty slice.
            Assert.Equal(expected.Columns, actual.Select((column, x) => column[..expected.Columns[x].Count]));
            Assert.Equal(score, game.Board.NowScore);
        }
    }

    private static void TapThroughTheDeal(TileTable game, Random random)
    {
        game.RunUntil(() => game.Board.AllSm.Count == 100, 10);
        // The loop has no step of its own and ends only because the taps advance the clock.
        for (var end = game.Loop.Clock.Time + 2.3f; game.Loop.Clock.Time < end;)
            game.DoubleTap((random.Next(10), random.Next(4)));
        game.AwaitDeal();
        Assert.Empty(game.WhiteCells);
    }

    /// <summary>Follows the last clear of a round frame by frame, and gives the board as it lay when the round ended.</summary>
    private static ReferenceBoard BoardAtRoundEnd(TileTable game)
    {
        var settled = new ReferenceBoard([]);
        for (var end = game.Loop.Clock.Time + 10; game.Board.AllSm.Count > 0; game.Step())
        {
            Assert.True(game.Loop.Clock.Time < end, "The round does not end.");
            // Frames with moving tiles give null and keep the last resting board; the loop stops
            // before reading a board without tiles.
            settled = game.ReadAtRest() ?? settled;
        }

        return settled;
    }

    /// <summary>Clears a group in the game and in the reference, and gives what it should be worth.</summary>
    private static int ClearAGroup(TileTable game, ReferenceBoard expected, Random random)
    {
        var cell = Pick(expected.CellsInGroups);
        var group = expected.GroupAt(cell);
        // A tap inside the same group is skipped, because the next tap would then already count as
        // the second and clear it.
        if (Pick([.. expected.Cells]) is var other && !group.Contains(other))
            game.TapCell(other);

        game.TapCell(cell);
        if (random.Next(2) == 0)
        {
            game.Step(group.Count);
            Assert.Equal(group.Order(), game.WhiteCells.Order());
        }

        game.TapCell(Pick([.. group]));
        // A stray tap straight after the clearing one, perhaps on an empty cell, must change
        // neither board nor score.
        game.TapCell((random.Next(10), random.Next(10)));
        expected.Remove(group);
        return 5 * group.Count * group.Count;

        (int, int) Pick(List<(int, int)> cells) => cells[random.Next(cells.Count)];
    }
}
