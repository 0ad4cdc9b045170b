/*
 * Selects and turns layers of the exhibit cubes by taps, swipes and pad buttons, and checks the
 * selection, the lit cubies and the recorded steps. A tap on the cube makes or changes a
 * selection, and a swipe or a button turns it, which adds one step and clears the selection.
 * TapFront aims at the front face in cubie widths from its centre. Tests that depend on where the
 * pieces are start from Unscrambled, the others from a free game.
 */
namespace MagicCube.Game.Tests;

public sealed class ExhibitSelectionTests : ExhibitTest
{
    [Fact]
    public void Taps_add_and_remove_parallel_layers_and_the_pad_turns_them_together()
    {
        using var game = Unscrambled("5M");
        // On order 5 a tap at x selects layer x + 2, so these taps add 4, 1, 2 and 0, and the last
        // one removes 1 again. The step lists the rest in the order of tapping: x.4.2.0.t.
        foreach (var x in new[] { 2, -1, 0, -2, -1 })
            TapFront(game, x, 0);
        game.Tap("Forward");
        game.AwaitExhibit();

        var model = new LayerCubeModel(5);
        model.Play("x.4.2.0.t,");
        Assert.Equal(("x.4.2.0.t,", "1", 0), (Steps, Gui.UL_Step.Text, LitCubies));
        AssertShows(model);
        Assert.Null(game.FindControl("Forward"));
    }

    [Fact]
    public void A_selection_starts_over_on_another_axis_and_ends_on_a_second_tap_or_beside_the_cube()
    {
        using var game = HeadlessCubeGame.InFreeGame("3M");
        TapFront(game, 1, 0);
        // This tap is on the other axis, so it replaces the first layer instead of adding to it,
        // and 9 cubies are lit rather than two layers of them.
        TapFront(game, 0, 1);
        Assert.Equal(("Y", 9), (Cube.NowArrow!.RotateCode, LitCubies));
        TapFront(game, 0, 1);
        Assert.Equal((null, 0), (Cube.NowArrow, LitCubies));

        TapFront(game, 0, 0);
        // The centre sticker offers both middle layers. Each has 8 cubies, as the core holds none,
        // and they share 2, so 8 + 8 - 2 = 14 are lit.
        Assert.Equal(("X", "Y", 14), (Cube.NowArrow!.RotateCode, Cube.NowOtherArrow!.RotateCode, LitCubies));
        Assert.Null(game.FindControl("180°"));
        TapFront(game, 0, 0);
        Assert.Equal((null, 0), (Cube.NowArrow, LitCubies));

        TapFront(game, -1, 0);
        // This point is clear of the cube but leaves the selection alone, while the next one
        // clears it.
        game.Tap(new Vector2(200, 2000));
        Assert.Equal(9, LitCubies);
        game.Tap(new Vector2(40, 1100));
        Assert.Equal((null, 0, ""), (Cube.NowArrow, LitCubies, Steps));
    }

    [Theory]
    [InlineData("2M")]
    [InlineData("3MH")]
    [InlineData("6M")]
    public void A_tap_on_any_sticker_selects_a_layer_that_holds_it(string name)
    {
        using var game = HeadlessCubeGame.InFreeGame(name);
        // Slots that carry no renderer are dropped by OfType, since they have no sticker to tap.
        foreach (var sticker in Cube.allSideArray[Face.Up].Select(slot => slot.myRend).OfType<Renderer>())
        {
            game.Tap(sticker.Node);
            Assert.Same(Cube.matWhite, CubeBase.Of(sticker).Body.Material);
            // Without this the next tap could remove a layer that is already selected instead of
            // selecting one.
            Cube.ClearSelection();
        }
    }

    [Theory]
    [InlineData("3M")]
    [InlineData("4M")]
    public void A_tap_anywhere_on_the_cube_selects_a_layer_on_a_side_in_sight(string name)
    {
        using var game = HeadlessCubeGame.InFreeGame(name);
        var middle = game.ScreenPointOf(Cube.Node);
        var selections = 0;
        foreach (var view in new Vector3[] { new(-26, 43, -21), new(30, 215, 10), new(40, 130, 160) })
        {
            Cube.Node.LocalEuler = view;
            for (var x = -450; x <= 450; x += 9)
            {
                for (var y = -450; y <= 450; y += 45)
                {
                    game.Tap(middle + new Vector2(x, y));
                    if (Cube.NowArrow is not { } arrow)
                        continue;

                    selections++;
                    var toEye = BoxBase.Ac.MainCamera.Node.Position - arrow.Node.Position;
                    // An arrow's forward axis points away from the side it is seen from, so a
                    // negative product means that it faces the camera.
                    Assert.True(Vector3.Dot(arrow.Node.Forward, toEye) < 0, $"{view}: {x}, {y}");
                    Cube.ClearSelection();
                }
            }
        }

        // The grid makes 3 x 101 x 21 = 6363 taps, some of them beside the cube. The range makes
        // sure that enough of them hit for the check in the loop to mean something.
        Assert.InRange(selections, 3000, 5000);
    }

    [Fact]
    public void A_half_turn_acts_from_its_second_tap_on()
    {
        using var game = HeadlessCubeGame.InFreeGame("3M");
        TapFront(game, -1, 0);
        game.Tap(Cube.NowArrow!.HalfTurn);
        Assert.Equal("", Steps);
        game.Tap(Cube.NowArrow.HalfTurn);
        game.AwaitExhibit();

        // The pad's button needs its own first tap before it acts, so round one takes two taps for
        // one turn. Round two then needs a single tap, and the three taps record y.2.c twice.
        for (var taps = 2; taps > 0; taps--)
        {
            TapFront(game, 0, 1);
            for (var i = 0; i < taps; i++)
                game.Tap("180°");
            game.AwaitExhibit();
        }

        Assert.Equal("x.0.c,y.2.c,y.2.c,", Steps);
    }

    [Fact]
    public void A_short_swipe_only_selects_and_a_long_one_turns_once_whatever_was_selected()
    {
        using var game = HeadlessCubeGame.InFreeGame("3M");
        var start = game.OnExhibit(new Vector3(1, -1, -1.5f));
        // A drag of 80 pixels only selects layer 2 under the finger. The tap that follows adds
        // layer 0, and the long drag turns both as x.2.0.t, once, however many frames it lasts.
        game.Drag(start, start + new Vector2(0, 80));
        Assert.Equal(("", 9), (Steps, LitCubies));
        Assert.NotNull(game.FindControl("Forward"));

        TapFront(game, -1, 0);
        game.Drag(start, start + new Vector2(0, 600), frames: 90);
        TapFront(game, -1, 0);
        // The swipe runs along another axis than the layer just tapped, so it turns its own layer
        // alone.
        game.SwipeMove("y.0.f");
        Assert.Equal("x.2.0.t,y.0.f,", Steps);
    }

    [Fact]
    public void Two_fingers_turn_the_whole_cube_and_undo_takes_moves_back()
    {
        using var game = HeadlessCubeGame.InFreeGame("4M");
        var scrambled = Cube.ChangeStatusave();
        game.SwipeMove("x.1.t");
        game.AwaitExhibit();
        game.SwipeMove("z.3.f", twoFingers: true);
        game.AwaitExhibit();
        // With two fingers the swipe on layer 3 takes every layer of the cube, which on order 4
        // are 0, 1, 3 and 4.
        Assert.Equal(("x.1.t,z.0.1.3.4.f,", "2[ff0000]<-"), (Steps, Gui.UL_Step.Text));

        // There are only two moves to take back, so the third undo finds an empty list and must
        // change nothing.
        for (var i = 0; i < 3; i++)
        {
            game.Tap("撤销");
            game.AwaitExhibit();
        }

        Assert.Equal(("", scrambled), (Steps, game.Preferences.GetString(Keys.State("4M"))));
    }

    [Fact]
    public void A_two_finger_flick_that_leaves_the_cube_at_once_still_turns_it()
    {
        using var game = HeadlessCubeGame.InFreeGame("2M");
        var start = game.OnExhibit(new Vector3(0.5f, -0.5f, -1));
        game.Drag(start, start - new Vector2(0, 400), frames: 1, twoFingers: true);
        Assert.Equal("x.0.2.f,", Steps);
    }

    [Fact]
    public void No_layer_that_would_split_the_bound_piece_is_selected_or_recorded()
    {
        using var game = Unscrambled("3MB");
        TapFront(game, 0, 1);
        game.SwipeMove("x.0.t");
        Assert.Equal((null, ""), (Cube.NowArrow, Steps));

        TapFront(game, 0, 0);
        // Only one of the two middle layers may turn here, so one pad is shown and 8 cubies are
        // lit. The other arrow still exists, but with no layers in its list.
        Assert.Equal((true, false, 8), (Cube.ArrowButtons.Node.IsShown, Cube.ArrowButtons1.Node.IsShown, LitCubies));
        Assert.Empty(Cube.NowOtherArrow!.ListIndex);
        Assert.NotNull(game.FindControl("180°"));

        TapFront(game, 0, 0);
        TapFront(game, 0, -1);
        // The top layer is refused as an addition, so Back turns only y.0.
        TapFront(game, 0, 1);
        game.Tap("Back");
        Assert.Equal("y.0.f,", Steps);
    }

    [Theory]
    [InlineData("4M", false)]
    [InlineData("5M", true)]
    public void The_magnifier_follows_the_finger_on_a_large_cube_until_it_lifts(string name, bool isMagnified)
    {
        using var game = HeadlessCubeGame.InFreeGame(name);
        var (ac, mouse) = (BoxBase.Ac, game.Loop.Mouse);
        mouse.MoveTo(new Vector2(500, 1000));
        mouse.SetLeftButton(true);
        game.Step();
        mouse.MoveTo(new Vector2(500, 1060));
        game.Run(seconds: 1);
        // One of the two cameras is live at a time: MinCamera while the magnifier shows, IvCamera
        // otherwise and again once the button is released.
        Assert.Equal((isMagnified, !isMagnified), (ac.MinCamera.IsLive, ac.IvCamera.IsLive));
        if (isMagnified)
        {
            Assert.InRange(Vector2.Distance(game.ScreenPointOf(ac.CircularCursor), mouse.Position), 0, 3);
            Assert.Same(Decals.RedRing, ac.CircularCursor.GetBelow<Renderer>().Material);
        }

        mouse.SetLeftButton(false);
        game.Step();
        Assert.Equal((false, true), (ac.MinCamera.IsLive, ac.IvCamera.IsLive));
    }

    /// <summary>
    /// The front face lies half the order in front of the centre, at z = -1.5 on order 3, where x
    /// or y of -1, 0 and 1 hit layers 0, 1 and 2.
    /// </summary>
    private static void TapFront(HeadlessCubeGame game, float x, float y) =>
        game.Tap(game.OnExhibit(new Vector3(x, y, -Cube.Order / 2f)));
}
