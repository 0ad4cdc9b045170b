/*
 * Tests the scene where tiles find their neighbours by contact, against ReferenceBoard and for how
 * columns slide. Settle must run before each board is read, since Read fails while a tile is
 * between cells.
 */
namespace MagicCube.TileGame.Tests;

public sealed class TriggerGameTests
{
    [Theory]
    [InlineData(10, 1)]
    [InlineData(30, 2)]
    [InlineData(144, 3)]
    public void Contacts_find_the_groups_and_stack_the_tiles_as_the_plain_rules_do(int framesPerSecond, int seed)
    {
        using var game = new TileTable(TileScenes.Trigger, seed, framesPerSecond);
        var random = new Random(seed);
        Settle(game);
        for (var clear = 0; clear < 10; clear++)
        {
            var expected = game.Read();
            var cells = expected.CellsInGroups;
            // Nothing refills the reference, so a seed must leave a group for each of the ten
            // clears; an empty list would throw here.
            var cell = cells[random.Next(cells.Count)];
            var group = expected.GroupAt(cell);
            // Find gives (0, 0) when no cell outside the group matches, so the second check keeps
            // that default from being tapped when it belongs to the group.
            if (cells.Find(other => !group.Contains(other)) is var other && !group.Contains(other))
                game.TapCell(other);
            game.TapCell(cell);
            if (clear % 2 == 0)
            {
                game.Step(group.Count);
                Assert.Equal(group.Order(), game.WhiteCells.Order());
            }

            game.TapCell(cell);
            expected.Remove(group);
            Settle(game);
            // Empty columns are dropped on both sides, so only the order and content of the others
            // count, not where a gap lies.
            Assert.Equal(Occupied(expected), Occupied(game.Read()));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void The_column_beside_an_emptied_one_slides_until_it_touches_something(int emptied)
    {
        using var game = new TileTable(TileScenes.Trigger, framesPerSecond: 30);
        Settle(game);
        var columns = game.Scene.Canvas.AllBelow<ColumnsToLeft>();
        foreach (var tile in game.Scene.Canvas.AllBelow<TObottom>())
            tile.Paint(tile.Column == columns[emptied] ? 0 : 1);

        game.DoubleTap((emptied, 3));
        game.Run(0.6f);
        Assert.True(columns[emptied].Node.IsDestroyed);
        // Midway check: the next column is still half a cell of 60 from its goal, for example near
        // 270 on its way to 240 when column 4 was emptied.
        Assert.Equal(emptied * 60 + 30, columns[emptied + 1].Node.LocalPosition.X, tolerance: 4f);
        game.Run(2);
        Assert.Equal(emptied * 60, columns[emptied + 1].Node.LocalPosition.X);

        // The group follows the new contact, and does not reach across the gap that the column left behind.
        game.TapCell((emptied, 0));
        game.Step(30);
        // With column 4 emptied, columns 0 to 3 and the one that slid up turn white, 50 tiles;
        // with column 0 emptied, just 10.
        Assert.Equal((emptied + 1) * 10, game.WhiteCells.Count);
    }

    private static List<List<int>> Occupied(ReferenceBoard board) => board.Columns.FindAll(column => column.Count > 0);

    private static void Settle(TileTable game)
    {
        var tiles = game.Scene.Canvas.AllBelow<TObottom>();
        // Two frames let the last tap take effect; otherwise the condition could hold before
        // anything has started to move.
        game.Step(2);
        game.RunUntil(() => !tiles.Exists(tile => tile.IsLive && (tile.ONoff || IsSliding(tile.Column))), 10);

        static bool IsSliding(ColumnsToLeft column) => column.ToLeftON;
    }
}
