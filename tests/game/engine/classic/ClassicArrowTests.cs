/*
 * Plays taps and drags into a headless game and compares the cube with a fixed scramble plus the
 * moves they should have made. Tests start in Playing, which deals that scramble, and act through
 * Arrow, SwipeTopLeftwards or plain taps; a turn must come to rest before the position is read.
 * The helpers find the cube through static members such as those of BoxBase, so they work only
 * while a game is being played.
 */
using static MagicCube.Game.Tests.ClassicCubeView;

namespace MagicCube.Game.Tests;

/// <summary>Turning the ClassicCube by hand: a tap and an arrow, or a swipe.</summary>
public sealed class ClassicArrowTests
{
    /// <summary>
    /// Positions are checked as move lists, so an expected position is this text plus the turns
    /// made by hand.
    /// </summary>
    private const string Scrambled = "F R B' L D2 U F' L2 B R'";

    [Theory]
    [InlineData("G")]
    [InlineData("E")]
    public void From_any_view_the_face_goes_the_way_that_the_arrow_points(string name)
    {
        using var game = Playing(name);
        // The fixed seed brings a failing round back on the next run. Rounds build on each other:
        // each starts from the position that the last one left.
        var random = new Random(7);
        for (var round = 0; round < 60; round++)
        {
            var edge = EdgeInNewView(game, random);
            game.Tap(edge.Node);
            Assert.Equal(9, HighlightedCubies());
            var picture = Arrow(round % 2 == 0 ? 90 : -90).GetBelow<Renderer>().Node;
            // Both are read before the arrow is tapped, because the turn carries the sticker away.
            var (from, pointing) = (edge.Node.Position, picture.Right);

            game.Tap(picture);
            game.Step(2);

            // A sticker carried through an angle ends up half that angle off the way it set out,
            // so even a finished quarter turn would be 45 degrees off. 60 leaves room, yet rules
            // out the opposite way.
            Assert.True(Rotations.Angle(edge.Node.Position - from, pointing) < 60);
            game.RunUntil(() => IsIdle);
            Assert.Equal(0, HighlightedCubies());
            AssertIdsMatchStickers();
        }
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(12, 0)]
    [InlineData(12, 45)]
    public void From_any_view_the_face_follows_a_swipe(int frames, int runUp)
    {
        using var game = Playing("G");
        var random = new Random(frames + runUp);
        for (var round = 1; round <= 40; round++)
        {
            var edge = EdgeInNewView(game, random);
            var partner = BoxBase.GetTextureOtherTc(edge)!;
            // The cross product of the two stickers' normals runs along the edge that they share.
            // The factor is 1 in odd rounds and -1 in even ones, so both directions get swiped.
            var along = Vector3.Cross(edge.Node.Forward, partner.Node.Forward) * (round % 2 * 2 - 1);
            var from = edge.Node.Position;
            Vector2 Point(float units) =>
                BoxBase.Ac.MainCamera.ToScreen(from + along * units * Cube.Node.Scale.X).AsVector2();

            // With a run-up of 45 the finger starts 45 units behind the sticker and crosses it on
            // the way to 150.
            game.Drag(Point(-runUp), Point(150), frames);
            game.Step(2);

            // Each swipe must count as exactly one step, so the count keeps up with the round.
            Assert.Equal(round, Cube.Vb.StepNumber);
            Assert.True(Vector3.Dot(edge.Node.Position - from, along) > 0);
            game.RunUntil(() => IsIdle);
        }
    }

    [Fact]
    public void The_middle_arrow_makes_a_half_turn_of_the_partners_face_which_undo_takes_back()
    {
        using var game = Playing("G");

        game.Tap(BoxBase.TextureidToKey(7).Node);
        game.Tap(Arrow(180));
        game.RunUntil(() => IsIdle);
        AssertPosition(Scrambled + " U2");

        game.Tap(Captions.Undo);
        game.RunUntil(() => IsIdle);
        AssertPosition(Scrambled);
        // The scramble still stands, but it does not count as a move to undo.
        Assert.Null(game.FindControl(Captions.Undo));
    }

    [Fact]
    public void Arrows_that_go_without_a_turn_leave_no_highlight_and_swipes_still_work()
    {
        using var game = Playing("G");
        game.Tap(BoxBase.TextureidToKey(7).Node);

        game.Press(Captions.NewGame);
        game.Press(Captions.Back);
        Assert.Equal(0, HighlightedCubies());

        SwipeTopLeftwards(game);
        game.RunUntil(() => IsIdle);
        AssertPosition(Scrambled + " U");
    }

    /// <summary>
    /// The swipe sets out from sticker 7, so the first row starts it where the arrows were called
    /// up and the others away from them.
    /// </summary>
    [Theory]
    [InlineData("G", 7)]
    [InlineData("G", 45)]
    [InlineData("E", 45)]
    public void A_swipe_takes_over_from_tapped_arrows_whether_it_starts_on_them_or_elsewhere(string name, int tapped)
    {
        using var game = Playing(name);
        game.Tap(BoxBase.TextureidToKey(tapped).Node);
        Assert.True(AnimationControl.IsNowBcArrowShow);

        SwipeTopLeftwards(game);
        game.RunUntil(() => IsIdle);

        AssertPosition(Scrambled + " U");
        Assert.Equal(0, HighlightedCubies());
    }

    [Fact]
    public void A_tap_beside_the_cube_dismisses_the_arrows_and_a_drag_of_the_view_keeps_them()
    {
        using var game = Playing("G");
        game.Tap(BoxBase.TextureidToKey(7).Node);

        // The drag has to come before the tap, which takes the arrows away.
        game.Drag(new(100, 1900), new(160, 1900));
        Assert.Equal(9, HighlightedCubies());
        game.Tap(new Vector2(20, 1000));

        Assert.Equal((false, 0), (AnimationControl.IsNowBcArrowShow, HighlightedCubies()));
        AssertPosition(Scrambled);
    }

    [Fact]
    public void The_markers_preview_the_slice_and_the_far_layer_and_go_with_the_arrows()
    {
        using var game = Playing("G");
        var (center, far) = (BoxBase.TextureidToKey(4).Node, BoxBase.TextureidToKey(1).Node);
        game.Tap(BoxBase.TextureidToKey(7).Node);

        // Select is lazy: the markers are tapped, in this order, only when ToList runs below.
        // Enumerating it again would tap them again.
        var lit = new[] { center, far, center, center, far }.Select(marker =>
        {
            game.Tap(marker);
            return HighlightedCubies();
        });
        // The tapped layer has 9 cubies, the slice adds 8 as the core has none, and the far layer
        // adds 9 more: 9, 17, 26. A centre tap with all lit goes back to 9.
        Assert.Equal([17, 26, 9, 17, 26], lit.ToList());

        game.Tap(Arrow(180));
        game.RunUntil(() => IsIdle);
        Assert.Equal(0, HighlightedCubies());
        Assert.Empty(Cube.Node.AllBelow<CenterCubeClick>());
        Assert.DoesNotContain(Cube.Node.AllBelow<TextureOnClick>(), edge => edge.isLock);
    }

    [Fact]
    public void The_other_cubes_take_no_turns_by_hand()
    {
        using var game = Playing("D");

        game.Tap(BoxBase.TextureidToKey(7).Node);
        SwipeTopLeftwards(game);

        Assert.Null(BoxBase.ArrivalTran);
        AssertPosition(Scrambled);
    }

    private static HeadlessCubeGame Playing(string name)
    {
        var game = HeadlessCubeGame.Playing(name);
        game.SetPosition(Scrambled);
        return game;
    }

    private static void SwipeTopLeftwards(HeadlessCubeGame game) =>
        game.Drag(game.ScreenPointOf(Cube.Vb.FaceletAt(7).Node), game.ScreenPointOf(Cube.Vb.FaceletAt(6).Node));

    /// <summary>
    /// Needs the arrows to be up, and fails unless exactly one has this angle.
    /// </summary>
    private static SceneNode Arrow(int angle) =>
        BoxBase.ArrivalTran!.AllBelow<ArrowOnClick>().Single(arrow => arrow.Angle == angle).Node;

    /// <summary>Turns the view at random, and picks an edge facelet that is in plain sight.</summary>
    private static TextureControl EdgeInNewView(HeadlessCubeGame game, Random random)
    {
        game.Shelf(Cube.Name).LocalEuler = new Vector3(random.Next(360), random.Next(360), random.Next(360));
        // Edge facelets have odd ids, such as 7 and 45; centres like 4 and 44 are even. In any
        // view some face normal has a Z of at least 0.577 (1/√3), so with 0.55 the list is never
        // empty.
        var edges = Cube.Vb.AllTexture.FindAll(facelet => facelet.InitId % 2 == 1 && facelet.Node.Forward.Z > 0.55f);
        return edges[random.Next(edges.Count)];
    }
}
