/*
 * Checks how order points unlock larger cubes in the maker, and how a chosen cube is built, kept
 * and played on. The build test steps the game frame by frame and counts the drawn stickers
 * between steps. Finished cubes are compared with a LayerCubeModel that has taken the same turns.
 */
using static MagicCube.Game.Tests.MakerCheck;

namespace MagicCube.Game.Tests;

public sealed class MakerBuildTests
{
    [Theory]
    [InlineData(0, 3)]
    [InlineData(6, 9)]
    [InlineData(15, 18)]
    [InlineData(64, 27)]
    [InlineData(65, 28)]
    [InlineData(165, 38)]
    [InlineData(315, 48)]
    [InlineData(354, 49)]
    [InlineData(9999, 50)]
    public void Order_points_buy_higher_orders(int points, int highestOrder) =>
        Assert.Equal(highestOrder, 2 + ZolvaksCubeManufacturing.SetLevel(points));

    [Fact]
    public void The_order_list_ends_at_the_highest_order_bought()
    {
        using var game = HeadlessCubeGame.Playing(PuzzleNames.Maker);
        foreach (var (points, highest) in new[] { (6, 9), (20, 19) })
        {
            game.Preferences.SetInt(Keys.OrderPoints, points);
            game.Press("定制");
            Gui.mScrollView.Progress = 1;
            game.Run(seconds: 1);
            Assert.NotNull(game.FindControl($"{highest}M"));
            Assert.Null(game.FindControl($"{highest + 1}M"));

            // The second press closes the list, so that the next round opens it afresh with its
            // new points.
            game.Press("定制");
            Assert.False(BoxBase.isShowWindow);
        }
    }

    [Fact]
    public void A_new_cube_replaces_the_old_one_block_by_block_and_takes_no_swipe_until_it_is_finished()
    {
        using var game = HeadlessCubeGame.Making(3);
        game.TurnLeftLayer();
        // One frame is now one physics step, so the frames counted below are build steps: 114 of
        // them cover 342 cells, and the 115th covers the last.
        game.FrameTime = Clock.PhysicsStep;

        game.ChooseOrder(6);
        var began = App.Clock.Frame;
        // On a finished cube this stroke would turn a layer. The empty step text below shows that
        // it left no move, and that the old cube's turn is gone as well.
        game.Drag(game.MakerPoint(new(0.5f, -2.5f, -3)), game.MakerPoint(new(0.5f, 2.5f, -3)));
        var counts = new List<int>();
        while (Statu.BoxesState == Statu.make)
        {
            counts.Add(DrawnStickers().Count);
            game.Step();
        }

        // Three of the grid's 343 cells in each step.
        Assert.Equal(115, App.Clock.Frame - began);
        // The count may not fall while the old cube gives way. A corner with two edge blocks
        // beside it brings 3 + 2 + 2 = 7 stickers.
        Assert.All(counts.Zip(counts.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 7));
        Assert.Equal("", Maker.myCUload.stepText);
        Assert.NotNull(game.FindControl("排行"));
        AssertShows(new LayerCubeModel(6));
    }

    [Fact]
    public void The_cube_is_kept_and_can_be_played_again_after_a_visit_to_the_gallery()
    {
        using var game = HeadlessCubeGame.Making(4);
        game.TurnLeftLayer();

        game.Leave();
        game.Open(PuzzleNames.Maker);
        game.TurnLeftLayer();

        // The quarter turns before and after the visit make this half turn only if the first one
        // was kept.
        AssertShows(new LayerCubeModel(4).Turned('x', [0], 2));
    }
}
