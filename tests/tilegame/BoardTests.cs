/*
 * Plays the tile game through a TileTable: Arrange lays out a board, taps pick cells, and running
 * the game lets tiles explode, fall and close up. Cells are (column, row) from the bottom left,
 * while Arrange takes its rows from top to bottom, the last string being row 0. Cells left blank
 * or dotted get tiles that form no pair. Clearing n tiles scores 5 * n * n, which explains the
 * scores below.
 */
namespace MagicCube.TileGame.Tests;

public sealed class BoardTests
{
    [Fact]
    public void A_group_grows_ring_by_ring_but_a_quick_second_tap_clears_all_of_it()
    {
        using var game = new TileTable(TileScenes.Levels);
        game.Arrange("11", "0000000000");
        game.TapCell((9, 0));
        game.Step();
        // One frame after the tap the selection has left the corner tile but not yet reached all
        // ten.
        Assert.InRange(game.WhiteCells.Count, 2, 5);

        // This tap comes while the group is still growing, yet all ten tiles go: 5 * 10 * 10 =
        // 500, and each column is one lower.
        game.TapCell((9, 0));
        game.Run(3);
        Assert.Equal(500, game.Board.NowScore);
        Assert.All(game.Read().Columns, column => Assert.Equal(9, column.Count));
    }

    [Fact]
    public void A_lone_tile_only_ends_the_selection()
    {
        using var game = new TileTable(TileScenes.Levels);
        game.Arrange("00");
        game.TapCell((0, 0));
        // Tile (5, 5) has no equal neighbour, so the tap drops the selected pair and removes
        // nothing.
        game.DoubleTap((5, 5));
        game.Run(1);
        Assert.Empty(game.WhiteCells);
        Assert.Equal(100, game.Board.AllSm.Count);
    }

    [Fact]
    public void Tiles_explode_lowest_first_for_rising_points_which_fly_to_the_score()
    {
        using var game = new TileTable(TileScenes.Levels);
        game.Arrange("0", "00.11");
        game.DoubleTap((0, 1));
        game.Run(0.4f);
        var popUps = game.Scene.Canvas.AllBelow<ShowText>().FindAll(popUp => popUp.textTarget is not null);
        // The three tiles bring 5, 15 and 25, and the last text is their sum, 45 = 5 * 3 * 3.
        Assert.Equal(["5", "15", "25", "45"], popUps.Select(popUp => popUp.Node.GetBelow<Label>().Text));
        var bursts = game.Scene.Canvas.AllBelow<ExDestroy>();
        // Tiles are 60 apart, so the order is (0, 0), (1, 0), (0, 1): by row from below, then from
        // the left.
        Assert.Equal([new(0, 0, 0), new(60, 0, 0), new(0, 60, 0)], bursts.Select(burst => burst.Node.LocalPosition));

        game.Run(3);
        Assert.Equal("45", game.Board.TargtShowLabel.Get<Label>().Text);
        Assert.All<Component>([.. popUps, .. bursts], effect => Assert.True(effect.Node.IsDestroyed));
        // Superset asks that these sounds were played and lets others be played as well.
        Assert.Superset(
            new HashSet<Sound> { TileSounds.Tap, TileSounds.Landing, TileSounds.Pop(2) }, game.Host.Played.ToHashSet());
    }

    [Fact]
    public void Play_resumes_only_when_the_last_tile_of_a_clear_has_exploded()
    {
        // The one fall lands long before the top row, with nothing above it, has gone.
        using var game = new TileTable(TileScenes.Levels);
        // The group has eleven tiles, nine in the top row and two below, joined in column 1. Only
        // column 0 has a tile above the gap. The pair at the bottom leaves a move, so the round
        // goes on.
        game.Arrange([".000000000", "00", .. Enumerable.Repeat("", 7), "11"]);
        game.DoubleTap((0, 8));
        game.RunUntil(() => game.Board.TakesTaps, 5);
        Assert.Equal(5 * 11 * 11, game.Board.NowScore);
    }

    /// <summary>
    /// The zeros empty one column in the middle, two side by side, the first one or the last one.
    /// </summary>
    [Theory]
    [InlineData("...0")]
    [InlineData(".00")]
    [InlineData("0")]
    [InlineData(".........0")]
    public void Emptied_columns_close_to_the_left(string row)
    {
        using var game = new TileTable(TileScenes.Levels);
        game.Arrange([.. Enumerable.Repeat(row, 10)]);
        // Tiles are indexed row * 10 + column, so 5 and 15 form an upright pair in column 5, which
        // keeps the round from ending after the clear.
        game.Board.AllSm[5].SelectColor(1);
        game.Board.AllSm[15].SelectColor(1);
        var expected = game.Read();
        // The expected board is the old one without the columns whose bottom tile is a zero, the
        // rest in the same order.
        expected.Columns.RemoveAll(column => column[0] == 0);

        game.DoubleTap((row.IndexOf('0'), 0));
        game.RunUntil(() => game.Board.TakesTaps, 5);
        Assert.Equal(expected.Columns, game.Read().Columns);
    }

    [Fact]
    public void The_first_tile_of_a_pair_blinks_until_a_group_is_selected()
    {
        using var game = new TileTable(TileScenes.Levels);
        game.Arrange(["00", .. Enumerable.Repeat("", 8), "....11"]);
        // Index 4 is the left tile of the bottom pair, the only pair left once the top one is
        // cleared.
        var hint = game.Board.AllSm[4].tempU;
        game.DoubleTap((0, 9));
        game.RunUntil(() => hint.Alpha < 0.1f, 3);
        game.RunUntil(() => hint.Alpha > 0.9f, 1);
        // Seeing it dark, bright and dark again tells a blink from a single fade.
        game.RunUntil(() => hint.Alpha < 0.1f, 1.5f);

        game.TapCell((5, 0));
        game.Run(2.5f);
        Assert.Equal(Rgba.White, hint.Color);
    }

    [Fact]
    public void A_round_that_reaches_its_target_deals_the_next_level()
    {
        using var game = FinishRoundWith(1000);
        game.AwaitDeal();
        Assert.Superset(new HashSet<string> { "Level 2", "3000", "1000" }, game.Texts.ToHashSet());
        Assert.False(game.IsOver);
    }

    [Fact]
    public void A_round_one_point_short_ends_the_game()
    {
        using var game = FinishRoundWith(999);
        game.Run(5);
        var label = game.Scene.Canvas.GetBelow<ShowGameOver>().Node;
        Assert.Equal("GameOver", label.GetBelow<Label>().Text);
        Assert.Equal((new Vector3(100, 100, 1), Vector3.Zero), (label.LocalScale, label.LocalEuler));
        Assert.Empty(game.Read().Columns);

        // This button starts a new game from the game-over screen.
        game.Tap("再来一局");
        game.Step();
        Assert.False(game.IsOver);
    }

    [Fact]
    public void Clearing_the_whole_board_passes_the_level()
    {
        using var game = new TileTable(TileScenes.Levels);
        game.Arrange([.. Enumerable.Repeat("2222222222", 10)]);
        game.DoubleTap((4, 4));
        game.RunUntil(() => game.Board.Level == 2, 15);
        // All hundred tiles go at once: 5 * 100 * 100 = 50,000.
        Assert.Equal(50_000, game.Board.NowScore);
    }

    [Fact]
    public void New_tiles_wait_above_their_column_and_fall_in_without_passing_each_other()
    {
        using var game = new TileTable(TileScenes.Refill);
        game.Arrange(["0", "0", "0", .. Enumerable.Repeat("", 7)]);
        game.DoubleTap((0, 9));
        var added = game.Board.AllSm[^3..];
        // The newcomers wait 65 apart, a little more than the 60 between resting tiles.
        Assert.Equal([960, 1025, 1090], added.Select(tile => tile.Node.LocalPosition.Y));

        game.RunUntil(() => game.Board.TakesTaps, 5);
        // Identifiers are row * 10 + column, so the three end in rows 7, 8 and 9 of column 0, in
        // the order they waited.
        Assert.Equal([70, 80, 90], added.Select(tile => tile.Id));
    }

    /// <summary>Clears the only pair of a board for a final score, and waits until the other tiles have left.</summary>
    private static TileTable FinishRoundWith(int score)
    {
        var game = new TileTable(TileScenes.Levels);
        // The pair lies in the top row, so nothing falls when it goes.
        game.Arrange(["00", .. Enumerable.Repeat("", 9)]);
        // The pair is worth 5 * 2 * 2 = 20, which brings the total to exactly the score asked for.
        game.Board.NowScore = score - 20;
        game.DoubleTap((0, 9));
        game.RunUntil(() => game.Board.AllSm.Count == 0, 5);
        // The game is handed over still running, and the caller disposes it.
        return game;
    }
}
