/*
 * Moves through the gallery by swipes, taps and map cells, and checks which puzzle is in view,
 * whether it opens and whether it can be left again. Most tests begin with InGallery, which passes
 * the consent scene; the new player's test walks through it by hand. Camera moves last several
 * frames, so a test waits for them before reading the static BoxBase state.
 */
namespace MagicCube.Game.Tests;

public sealed class GalleryTests
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    [Fact]
    public void Swipes_lead_to_every_cell_and_the_map_follows()
    {
        using var game = HeadlessCubeGame.InGallery();
        var (left, right, down) = (new Vector2(-450, 60), new Vector2(450, 0), new Vector2(0, -500));
        // Twenty swipes for the twenty names below: five to the left show 3M to 7M, down reaches
        // 12H, and five to the right end at 3MT.
        Vector2[] tour = [.. Times(5, left), down, .. Times(5, right), down, .. Times(6, left), down, new(200, 0)];

        // Select is lazy: the swipes and their checks run only when string.Join reads the names.
        // Reading seen a second time would swipe again.
        var seen = tour.Select(swipe =>
        {
            game.Drag(Middle, Middle + swipe);
            game.RunUntil(() => !BoxBase.Dr.cameraMoveON);
            Assert.Equal(BoxBase.NowCubeName + "icon", BoxBase.Ac.IconArray.Single(icon => icon.IsLit).Name);
            Assert.True(BoxBase.allGT.UL_demoText.Text.Length > 20);
            return BoxBase.allGT.UL_CublName.Text;
        });

        Assert.Equal("3M 4M 5M 6M 7M 12H 4H kv6 3MH 3MB 3MT G T D C P E E E E", string.Join(' ', seen));

        static IEnumerable<Vector2> Times(int count, Vector2 swipe) => Enumerable.Repeat(swipe, count);
    }

    [Fact]
    public void A_new_player_is_held_at_the_first_cube()
    {
        using var game = new HeadlessCubeGame();
        game.Step();
        game.Tap("同意");
        game.WaitForGallery();

        // Neither the swipe nor the map cell may move a new player, so the centre stays at zero.
        game.Drag(Middle, Middle - new Vector2(500, 0));
        game.Tap("Cell 3,1");
        game.Run(1);

        Assert.Equal(Vector3.Zero, BoxBase.Ac.MyCenter.LocalPosition);
        Assert.Equal("<请在魔方上单击", BoxBase.allGT.NoviceGuidanceList[0].Text);
    }

    /// <summary>
    /// With a bias of 10, 146 goes to 200 although 100 is nearer, while 130 stays at 100. A min and
    /// max of -1 set no bounds: 1300 then snaps to 1600, but bounds of 1150 either way hold it at
    /// 800.
    /// </summary>
    [Theory]
    [InlineData(130, 100, 10, -1, -1, 100)]
    [InlineData(146, 100, 10, -1, -1, 200)]
    [InlineData(1300, 800, 0, -1150, 1150, 800)]
    [InlineData(1300, 800, 0, -1, -1, 1600)]
    [InlineData(-1300, 800, 0, -1, -1, -800)]
    public void A_place_snaps_to_the_grid_within_bounds(int place, int step, int bias, int min, int max, int cell) =>
        Assert.Equal(cell, BoxBase.TheNearestint(place, step, bias, min, max));

    [Fact]
    public void A_puzzle_that_was_left_is_in_view_again_and_opens_at_the_next_tap()
    {
        using var game = HeadlessCubeGame.InFreeGame("3M");

        game.Leave();
        Assert.NotNull(game.FindControl("重置"));
        // A single tap has to be enough, since the puzzle just left is already in view.
        game.Tap(game.Shelf("3M"));

        Assert.Equal(BoxStatu.normal, BoxBase.Ac.NowInscube?.boxStatu);
    }

    [Fact]
    public void Each_bead_of_the_tetrahedron_brings_its_tip_to_the_top()
    {
        using var game = HeadlessCubeGame.Playing("4H");
        var shelf = game.Shelf("4H");
        var beads = shelf.AllBelow<SpheretopClick>().ConvertAll(bead => bead.Node);
        Assert.Equal(4, beads.Count);
        // Each bead must sit on a node named Loc in the puzzle's own tree, within a thousandth of
        // a unit.
        Assert.All(beads, bead => Assert.Contains(shelf.Subtree(), marker =>
            marker.Name == "Loc" && Vector3.Distance(marker.Position, bead.Position) < 0.001f));

        foreach (var bead in beads)
        {
            // Seen from the side, so that the puzzle does not hide it.
            shelf.Rotation = Rotations.Between(bead.Position - shelf.Position, Vector3.UnitX) * shelf.Rotation;
            game.Tap(bead);
            game.Settle();
            // Positions are read again after the turn; the tip need only be near the top, not
            // exactly on it.
            Assert.True(Rotations.Angle(bead.Position - shelf.Position, Vector3.UnitY) < 25);
        }
    }

    [Fact]
    public void Every_puzzle_opens_and_can_be_left()
    {
        using var game = HeadlessCubeGame.InGallery();
        foreach (var puzzle in game.Scene.World.AllBelow<SceneBoundsControl>())
        {
            game.Open(puzzle.Name);
            Assert.Null(game.FindControl("帮助"));
            game.Leave();
            // The help button must be back in reach. The reset button shows for some puzzles only,
            // so it is ignored.
            Assert.Equal(["帮助"], CaptionsInReach().Except(["重置"]));
        }

        // Controls without a label give null, which OfType drops.
        IEnumerable<string> CaptionsInReach() =>
            game.ReachableControls().Select(control => control.FindBelow<Label>()?.Text).OfType<string>();
    }
}
