/*
 * Checks the help board, where one player posts a scrambled cube and another downloads it and
 * watches it being solved. PostRequest acts as the first player, and NewPlayer then puts a second
 * one in the same place. Positions are compared as CubeStateCode values taken from the cube in
 * play. The last test calls SharedCube.Read directly, to show which positions count as reachable
 * by turns.
 */
namespace MagicCube.Game.Tests;

public sealed class HelpBoardTests : SharingTest
{
    private static CubeStateCode Position => CubeStateCode.Of(BoxBase.Vb);

    [Fact]
    public void A_posted_cube_is_listed_picked_and_becomes_another_players_game()
    {
        var posted = PostRequest(PuzzleNames.Digits, "R U F' L2 D B");

        NewPlayer(PuzzleNames.Digits);
        var player = BoxBase.NetUserId;
        Game.Press("帮人破解");
        Await(() => Gui.HRWC.ex1.Text.Contains("有[ffff00]1[00ffff]位"));
        PressWhenOffered("卡住了");
        Game.Press(Captions.Download);
        Await(() => Game.FindControl(Captions.Demonstrate) is not null);
        Assert.Null(Game.FindControl(Captions.Download));
        Game.Press(Captions.Demonstrate);
        // The demonstration runs until the cube is solved. Going back must then restore the posted
        // position, which is compared below and once more after a restart.
        Game.RunUntil(BoxBase.Bc.checkCenterisRest, seconds: 300);
        PressWhenOffered(Captions.Back);

        Assert.Equal((posted, player), (Position, BoxBase.NetUserId));
        Assert.Equal(BoxesControl.GameState.Normal, BoxBase.Bc.gameState);
        Game.Restart();
        Game.Step();
        Game.WaitForGallery();
        Game.Open(PuzzleNames.Digits);
        Assert.Equal(posted, Position);
    }

    /// <summary>
    /// The first two rows damage the stored request. The third changes nothing in the table,
    /// because there the posted cube is already solved and is refused for that.
    /// </summary>
    [Theory]
    [InlineData("R U", "UPDATE Help SET tid = replace(tid, '/44/', '/54/')")]
    [InlineData("R U", "UPDATE Help SET prcode = 'Z/'")]
    [InlineData("", "SELECT 1")]
    public void A_damaged_or_solved_request_leaves_the_players_cube_as_it_was(string scramble, string damage)
    {
        PostRequest(PuzzleNames.HomeColors, scramble);
        Sql(damage);
        NewPlayer(PuzzleNames.HomeColors);
        // The player's own cube is neither solved nor scrambled like the request, so any change to
        // it would show.
        Game.SetPosition("F");
        var own = Position;

        Game.Press("帮人破解");
        PressWhenOffered("卡住了");
        Game.Press(Captions.Download);
        AwaitLog("cannot use the downloaded state");
        Game.Press(Captions.Back);

        Assert.Equal(own, Position);
        Game.Leave();
    }

    [Fact]
    public void Every_position_that_turns_reach_is_accepted_and_a_cube_put_together_wrongly_is_not()
    {
        NewPlayer(PuzzleNames.Digits);
        var random = new Random(5);
        for (var round = 0; round < 50; round++)
        {
            Game.SetPosition(CubeModel.Scramble(random));
            Assert.NotNull(SharedCube.Read(Position, BoxBase.Vb));
        }

        var (edge, corner, center) = (BoxBase.Vb.EdgeBox[0], BoxBase.Vb.CornerBox[0], BoxBase.Vb.CenterBox[0]);
        EveryBox[] opposite = [.. BoxBase.Vb.EdgeBox.Where(cubie => cubie.InitId is 1 or 7)];
        // From a solved cube, these make one flipped edge, one twisted corner, one centre turned
        // by a quarter, a centre whose formAngle disagrees with its stickers' place, and two edges
        // that have traded places. Turns cannot flip one edge, twist one corner or swap two edges
        // while the rest stays solved.
        Action[] mistakes =
        [
            () => Refit(edge, edge.pos, 180),
            () => Refit(corner, corner.pos, 120),
            () => Refit(center, center.pos, center.formAngle = 90),
            () => center.formAngle = 180,
            () => Array.ForEach(opposite, cubie => Refit(cubie, Vector3.UnitZ, 180)),
        ];
        foreach (var mistake in mistakes)
        {
            // Solves the cube again, so that each mistake is judged alone.
            Game.SetPosition("");
            mistake();
            Assert.Null(SharedCube.Read(Position, BoxBase.Vb));
        }
    }

    /// <summary>Takes a cubie out of a solved cube, and puts it back turned about the cube's middle.</summary>
    private static void Refit(EveryBox cubie, Vector3 axis, float angle)
    {
        var turn = cubie.Node.LocalRotation = Rotations.About(Vector3.Normalize(axis), angle);
        // Turning about the cubie's own position keeps it in its place, while another axis can
        // carry it to a new one. The distance below 1 allows for rounding in the rotation.
        var place = BoxBase.Vb.AllEb.First(other => Vector3.Distance(other.pos, turn.Rotate(cubie.pos)) < 1);
        cubie.id = place.InitId;
        foreach (var facelet in cubie.myTcs)
        {
            var facing = turn.Rotate(Normal(facelet));
            // Each sticker takes the id of the spot it now faces. Its old direction comes from its
            // home id, which is why the cube must be solved beforehand.
            facelet.TextureId = place.myTcs.MaxBy(spot => Vector3.Dot(Normal(spot), facing))!.InitId;
        }

        static Vector3 Normal(TextureControl facelet) => Face.Normals[Face.Of(facelet.InitId)];
    }

    /// <summary>
    /// Posts the cube as a new player and gives the position read after sending, when the window
    /// has closed. That player stays in play until the caller brings in another.
    /// </summary>
    private CubeStateCode PostRequest(string cube, string scramble)
    {
        NewPlayer(cube);
        Game.SetPosition(scramble);
        Game.Step();
        Game.Press("求助");
        Game.Type(Gui.HRW.message, "卡住了");
        Game.Press("发送");
        AwaitLog("OK");
        Assert.False(BoxBase.isShowWindow);
        return Position;
    }
}
