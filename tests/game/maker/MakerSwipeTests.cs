/*
 * Drives the maker with simulated fingers and checks the traces that a move leaves: the drawn
 * cube, the recorded step text and the counter label. Points are given in blocks from the middle
 * of the cube, so the front face lies at z = -order / 2. SwipeAtRandom makes the same turn on the
 * game and on a LayerCubeModel, and the two are compared after many moves. An advert comes up
 * after twenty turns, so the longer runs call PassAdvert at that point.
 */
using static MagicCube.Game.Tests.MakerCheck;

namespace MagicCube.Game.Tests;

public sealed class MakerSwipeTests
{
    /// <summary>
    /// Order 13 is the largest at which two fingers still turn the whole cube; the orders above it
    /// turn a single layer.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(13)]
    [InlineData(24)]
    [InlineData(49)]
    [InlineData(50)]
    public void Layers_follow_the_finger_from_every_view_and_the_shared_list_makes_the_same_cube(int order)
    {
        using var game = HeadlessCubeGame.Making(order);
        var (model, random) = (new LayerCubeModel(order), new Random(order));
        for (var move = 0; move < 60; move++)
        {
            if (move == 20)
                PassAdvert(game);
            SwipeAtRandom(game, model, random);
            Assert.Equal($"{move + 1}", Gui.UL_Step.Text);
        }

        AssertShows(model);

        // The recorded text uses the short form, such as x3t, which StartNetPlay refuses.
        // OptimizeLaye rewrites it with dots, and needs CubeOrder to keep whole turns apart from
        // layer turns.
        var shared = BoxBase.OptimizeLaye(BoxBase.OptimizeSteps(Maker.myCUload.stepText), Maker.CubeOrder);
        Assert.True(Maker.StartNetPlay(shared));
        game.WaitForMaker();
        AssertShows(model);
    }

    /// <summary>
    /// The record of an even cube skips the middle number. At order 4, x = 0.5 lies in column 2
    /// counted from zero and is recorded as 3, while 5 stands for the whole cube. At order 14 the
    /// same x lies in column 7 and is recorded as 8, and the second finger makes no difference.
    /// Crossing one seam is enough at orders 3 and 4, but not at 6.
    /// </summary>
    [Theory]
    [InlineData(3, "0.0 1.0 -1.5", "1.0 1.0 -1.5", false, "y2f,")]
    [InlineData(4, "0.5 -0.5 -2.0", "0.5 0.5 -2.0", false, "x3t,")]
    [InlineData(4, "0.5 -0.5 -2.0", "0.5 0.5 -2.0", true, "x5t,")]
    [InlineData(14, "0.5 -0.5 -7.0", "0.5 3.5 -7.0", true, "x8t,")]
    // Over an edge onto the next face.
    [InlineData(3, "1.0 0.0 -1.5", "1.5 0.0 -1.0", false, "y1f,")]
    // Within one sticker, over a single seam of a fine cube, diagonal, and from beside the cube.
    [InlineData(2, "0.1 0.5 -1.0", "0.9 0.5 -1.0", false, "")]
    [InlineData(6, "0.5 0.5 -3.0", "1.5 0.5 -3.0", false, "")]
    [InlineData(5, "-2.0 -2.0 -2.5", "2.0 2.0 -2.5", false, "")]
    [InlineData(3, "0.0 -2.2 -1.5", "0.0 1.0 -1.5", false, "")]
    public void A_swipe_records_its_move(int order, string from, string to, bool twoFingers, string recorded)
    {
        using var game = HeadlessCubeGame.Making(order);

        game.SwipeMaker(Place(from), Place(to), frames: 12, twoFingers);

        Assert.Equal(recorded, Maker.myCUload.stepText);

        static Vector3 Place(string text) => new([.. text.Split(' ').Select(float.Parse)]);
    }

    [Fact]
    public void A_touch_names_its_block_and_turns_once_however_long_it_lasts()
    {
        using var game = HeadlessCubeGame.Making(4);
        var mouse = game.Loop.Mouse;

        mouse.MoveTo(game.MakerPoint(new(1.5f, -1.5f, -2)));
        mouse.SetLeftButton(true);
        game.Step();
        // The label counts the blocks from 0 without a gap, so x = 1.5 is x3 here although the
        // turn of that column is recorded as x4t.
        Assert.Equal("[65D2FF]x3,y0,z0", Gui.UL_Step.Text);
        // The first corner turns the right column. The other two would be strokes along the top
        // and down the left, but must add nothing while the button is still held.
        foreach (var corner in new Vector3[] { new(1.5f, 1.5f, -2), new(-1.5f, 1.5f, -2), new(-1.5f, -1.5f, -2) })
        {
            mouse.MoveTo(game.MakerPoint(corner));
            game.Run(seconds: 0.5f);
            Assert.Same(Statu.waiting, Statu.BoxesState);
        }

        mouse.SetLeftButton(false);
        game.Step();
        Assert.Same(Statu.Normal, Statu.BoxesState);
        Assert.Equal("x4t,", Maker.myCUload.stepText);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(50, true)]
    public void The_magnifier_follows_a_swipe_on_a_large_cube_until_it_lifts(int order, bool isMagnified)
    {
        using var game = HeadlessCubeGame.Making(order);
        var (ac, mouse, half) = (BoxBase.Ac, game.Loop.Mouse, order / 2f);
        // The finger lands 0.3 blocks above the lower edge and moves to 0.6, which is still the
        // same sticker. The cameras are therefore checked before the stroke that turns the layer.
        Vector3 grip = new(0.5f - half, 0.6f - half, -half);
        mouse.MoveTo(game.MakerPoint(grip with { Y = 0.3f - half }));
        mouse.SetLeftButton(true);
        game.Step();
        mouse.MoveTo(game.MakerPoint(grip));
        game.Run(seconds: 1);

        // The ring lies on the sticker under the finger.
        Assert.Equal((isMagnified, !isMagnified), (ac.MinCamera.IsLive, ac.IvCamera.IsLive));
        // The width of one block on the screen, so that the tolerance for the ring shrinks with
        // the stickers as the order grows.
        var sticker = Vector2.Distance(game.MakerPoint(grip), game.MakerPoint(grip + Vector3.UnitX));
        if (isMagnified)
            Assert.InRange(Vector2.Distance(game.ScreenPointOf(ac.CircularCursor), mouse.Position), 0, sticker / 2);

        mouse.MoveTo(game.MakerPoint(grip with { Y = half - 0.2f }));
        game.Step();
        mouse.SetLeftButton(false);
        game.WaitForMaker();
        Assert.Equal("x0t,", Maker.myCUload.stepText);
        Assert.Equal((false, true), (ac.MinCamera.IsLive, ac.IvCamera.IsLive));
    }

    [Fact]
    public void No_swipe_is_swallowed_whichever_frame_the_one_before_it_lifted_in()
    {
        using var game = HeadlessCubeGame.Making(3);
        // Lifting after 1 to 15 frames tries the release at different moments of the turn. Each
        // round adds one move, so the step count has to equal the round's number.
        for (var held = 1; held <= 15; held++)
        {
            game.Loop.Mouse.MoveTo(game.MakerPoint(new(0, -1, -1.5f)));
            game.Loop.Mouse.SetLeftButton(true);
            game.Step();
            game.Loop.Mouse.MoveTo(game.MakerPoint(new(0, 1, -1.5f)));
            game.Step(held);
            game.Loop.Mouse.SetLeftButton(false);
            game.Run(seconds: 0.5f);

            Assert.Same(Statu.Normal, Statu.BoxesState);
            Assert.Equal(held, Maker.UserFormulaStep);
        }
    }

    [Fact]
    public void Undo_takes_back_layer_turns_and_whole_turns_until_none_is_left()
    {
        using var game = HeadlessCubeGame.Making(4);
        game.TurnLeftLayer();
        game.SwipeMaker(new(2, 0.5f, -1.5f), new(2, -1.5f, -1.5f), twoFingers: true);

        // The latest move goes first: the whole turn is undone and the left layer stays turned,
        // then the layer turn is undone too. The third tap finds no move left and must change
        // nothing.
        foreach (var (left, quarters) in new[] { (1, 1), (0, 0), (0, 0) })
        {
            game.Tap("撤销");
            game.WaitForMaker();
            Assert.Equal($"{left}[ff0000]<-", Gui.UL_Step.Text);
            AssertShows(new LayerCubeModel(4).Turned('x', [0], quarters));
        }

        game.TurnLeftLayer();
        Assert.Equal("1", Gui.UL_Step.Text);
    }

    [Fact]
    public void The_count_brings_one_advert_then_the_upload_button_then_its_limits()
    {
        using var game = HeadlessCubeGame.Making(2);
        // Here move is the number of the turn about to be made. The upload button shows from turn
        // 23 to turn 159, the label reads Max from 160, and the window comes only with the 200th
        // turn, made after the loop.
        for (var move = 1; move < 200; move++)
        {
            if (move == 21)
                PassAdvert(game);
            game.TurnLeftLayer();
            Assert.Equal(move < 160 ? $"{move}" : "Max", Gui.UL_Step.Text);
            Assert.Equal(move is > 22 and < 160, Gui.OpenUpMake.IsShown);
        }

        Assert.False(BoxBase.isShowWindow);
        game.TurnLeftLayer();
        game.RunUntil(() => BoxBase.isShowWindow, seconds: 3);
    }

    /// <summary>
    /// Must be called when the advert is due, because it expects the tap on the cube to lead to
    /// adWaiting. It returns once the maker is ready for the next swipe.
    /// </summary>
    private static void PassAdvert(HeadlessCubeGame game)
    {
        game.Tap(Maker.Node);
        Assert.Same(Statu.adWaiting, Statu.BoxesState);
        Assert.True(game.CloseAdvert());
        game.WaitForMaker();
    }

    /// <summary>Turns the cube any way round, and flicks or strokes a sticker of the face that shows best.</summary>
    private static void SwipeAtRandom(HeadlessCubeGame game, LayerCubeModel model, Random random)
    {
        var (order, shelf) = (Maker.UserCubeOrder, game.Shelf(PuzzleNames.Maker));
        shelf.LocalEuler = new Vector3(random.Next(360), random.Next(360), random.Next(360));
        // The viewer looks along positive z, so the face whose turned normal has the smallest z
        // points most directly at the screen and can be swiped.
        var normal = Face.Normals.MinBy(normal => shelf.Rotation.Rotate(normal).Z);
        var way = random.GetItems([.. Face.Normals.Where(other => Vector3.Dot(other, normal) == 0)], 1)[0];
        // The cross product gives both the axis and the sense of the turn. On the front, with
        // normal -Z and way +Y, it is +X: one positive quarter about x, which is recorded as t.
        var spin = Vector3.Cross(normal, way);
        var (axis, layer) = (spin.X != 0 ? 'x' : spin.Y != 0 ? 'y' : 'z', random.Next(order));
        // Starts on the face, in the middle of the chosen layer and 0.3 of the cube's width before
        // the centre. Layer 0 of a cube of four lies at -1.5. The stroke is 0.6 to 1.6 widths
        // long, so it ends 0.3 to 1.3 past the centre, while the cube ends at 0.5.
        var from = normal * order / 2 + Vector3.Abs(spin) * (layer - (order - 1) / 2f) - way * order * 0.3f;
        var twoFingers = random.Next(5) == 0;

        // The longer strokes end far off the cube.
        game.SwipeMaker(from, from + way * order * (0.6f + random.NextSingle()), random.Next(1, 6), twoFingers);
        // The model has to follow the game's limit: from order 14 on, two fingers turn just the
        // one layer.
        int[] layers = twoFingers && order < 14 ? [.. Enumerable.Range(0, order)] : [layer];
        model.Turned(axis, layers, (int)Vector3.Sum(spin));
    }
}
