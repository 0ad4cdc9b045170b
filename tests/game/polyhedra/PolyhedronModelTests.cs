/*
 * Checks that the polyhedra 4H and 12H turn, undo and select correctly, mostly by comparing the
 * state text of ChangeStatusave before and after moves. Moves go in through Apply, which plays
 * them at once and unrecorded, and PieceColors tells whether the pieces have stayed whole.
 */
namespace MagicCube.Game.Tests;

public sealed class PolyhedronModelTests
{
    [Theory]
    [InlineData("4H", 22, 36, new[] { 15, 6, 1 })]
    [InlineData("12H", 62, 132, new[] { 11 })]
    public void Every_turn_has_its_order_and_keeps_the_pieces_whole(
        string name, int pieces, int slots, int[] layerSizes)
    {
        using var game = HeadlessCubeGame.Playing(name);
        var puzzle = game.Hedra;
        Assert.Equal(name, puzzle.MyBox.Name);
        Assert.Equal((pieces, slots), (puzzle.InitCubeArray.Count, puzzle.InitBlockArray.Count));
        var wholePieces = PieceColors(puzzle);
        game.Scramble();

        for (var turn = 0; turn < puzzle.AxisCount * layerSizes.Length; turn++)
        {
            // With three layers, turn 7 gives axis 2 and layer 1, so the loop covers each layer of
            // each axis once.
            var (axis, layer) = Math.DivRem(turn, layerSizes.Length);
            Assert.Equal(layerSizes[layer], puzzle.getRotateTran(axis, layer).Count);
            var states = new List<string>();
            for (var step = 0; step < puzzle.splitAngleCount; step++)
            {
                states.Add(puzzle.ChangeStatusave());
                game.Apply($"{axis}.{layer}.1");
                Assert.Equal(wholePieces, PieceColors(puzzle));
            }

            // Distinct states followed by a return to the first prove that a turn's order is
            // exactly splitAngleCount and no divisor of it.
            Assert.Distinct(states);
            Assert.Equal(states[0], puzzle.ChangeStatusave());
        }
    }

    [Theory]
    [InlineData("4H")]
    [InlineData("12H")]
    public void A_scramble_followed_by_its_inverse_is_solved(string name)
    {
        using var game = HeadlessCubeGame.Playing(name);
        var (puzzle, random) = (game.Hedra, new Random(7));
        var solved = puzzle.ChangeStatusave();
        var moves = Enumerable.Range(0, 80).Select(_ => new HedraMove(
            random.Next(puzzle.AxisCount),
            [random.Next(puzzle.LayerCount)],
            random.Next(1, puzzle.splitAngleCount))).ToList();

        game.Apply(moves.Select(move => $"{move}"));
        Assert.False(puzzle.isRestedBox());
        moves.Reverse();
        // A move is undone by the steps that complete the circle, played in reverse order: where
        // splitAngleCount is 5, 2 steps are undone by 3.
        game.Apply(moves.Select(move => $"{move with { Steps = puzzle.splitAngleCount - move.Steps }}"));

        Assert.Equal(solved, puzzle.ChangeStatusave());
        // The state text alone could match while the drawn stickers were wrong or off their slots,
        // so those are compared too.
        Assert.All(puzzle.InitBlockArray, slot =>
        {
            Assert.Same(Materials.Stickers[slot.sideId], slot.MyRerder.Get<Renderer>().Material);
            Assert.True(slot.MyRerder.Position.IsAt(slot.Node.Position));
        });
    }

    [Fact]
    public void The_slots_of_the_tetrahedron_keep_the_order_that_stored_states_rely_on()
    {
        using var game = HeadlessCubeGame.Playing("4H");

        // A saved state is a bare list of colours by slot, so another slot order would make
        // existing saves mean other positions.
        Assert.Equal(
            "2,3,0,2,0,3,2,3,3,1,3,0,1,2,1,0,2,3,0,0,1,2,0,3,1,2,1,0,1,0,1,3,1,2,3,2,", game.Hedra.ChangeStatusave());
    }

    [Theory]
    [InlineData("4H")]
    [InlineData("12H")]
    public void A_slot_selects_a_layer_that_holds_its_own_piece(string name)
    {
        using var game = HeadlessCubeGame.Playing(name);

        Assert.All(game.Hedra.InitBlockArray, slot =>
            Assert.Contains(slot.Body, game.Hedra.getRotateTran(slot.axisId, slot.layerId)));
    }

    /// <summary>
    /// Sorting within each piece and then over the pieces drops place and orientation, so a turn
    /// leaves the result equal unless stickers changed pieces.
    /// </summary>
    private static List<string> PieceColors(HedraControl puzzle) =>
    [
        .. puzzle.MyMatrix
            .Select(group => string.Join(' ', group.AllBelow<BlockControl>().Select(slot => slot.ColorId).Order()))
            .Order(),
    ];
}
