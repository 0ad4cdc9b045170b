/*
 * Plays the cubes G, T, D, C and P through their buttons and checks scrambling, demonstration,
 * pausing, single steps, undo and saving. Turns take many frames, so the tests wait with RunUntil
 * on the static state of Cube, Gui and BoxBase before they read anything. The Scramble helper
 * leaves the cube in the Demo state and returns the sticker places, which later calls of
 * SeenPlaces are compared with. Places should be read only when IsIdle holds, since a turn under
 * way changes them.
 */
using static MagicCube.Game.BoxesControl;
using static MagicCube.Game.Tests.ClassicCubeView;

namespace MagicCube.Game.Tests;

/// <summary>The command buttons of the ClassicCubes, tapped as a player would.</summary>
public sealed class ClassicCommandTests
{
    [Theory]
    [InlineData("G", "白十字完成")]
    [InlineData("T", "魔方完成")]
    [InlineData("D", "魔方完成")]
    [InlineData("C", "魔方完成")]
    [InlineData("P", "魔方完成")]
    public void A_scramble_is_counted_demonstrated_and_handed_back(string name, string message)
    {
        using var game = HeadlessCubeGame.Playing(name);
        Assert.Null(game.FindControl(Captions.AskToSolve));
        Assert.Null(game.FindControl(Captions.StepForward));

        var scrambled = Scramble(game);
        // Read once, straight after the scramble: the prompt must announce this number and the
        // step counter must end on it.
        var length = BoxBase.totalSteps();
        Assert.Equal($"系统需要{length}步", Gui.UL_Prompt.Text);
        // The saved form is the places joined by slashes with one more at the end, so places 3, 1,
        // 2 would be stored as 3/1/2/.
        Assert.Equal(string.Join('/', scrambled) + "/", game.Preferences.GetString(name + "ALLTEXTUREID"));

        game.Tap(Captions.Demonstrate);
        // The stop button's caption changes to Back when the demonstration is over, which makes it
        // the signal to wait for.
        game.RunUntil(() => Gui.UL_Stop.Text == Captions.Back);
        AssertIdsMatchStickers();
        // A cube with iscross set is solved only as far as its cross, so just those facelets must
        // be home; the others must be solved completely.
        Assert.True(Cube.iscross ? Cube.Vb.CrossTexture.TrueForAll(facelet => facelet.IsAtHome) : Cube.StartIsOnce());
        Assert.Equal((message, length.ToString()), (Gui.UL_StepName.Text, Gui.UL_Step.Text));

        game.Press(Captions.Back);
        Assert.Equal(scrambled, SeenPlaces());
        AssertIdsMatchStickers();
        Assert.Equal(("0", GameState.Normal), (Gui.UL_Step.Text, Cube.gameState));
        Assert.NotNull(game.FindControl(Captions.AskToSolve));
        game.Leave();
    }

    [Fact]
    public void A_paused_demonstration_stands_still_and_starts_again_from_the_scramble()
    {
        using var game = HeadlessCubeGame.Playing("D");
        Scramble(game);
        game.Tap(Captions.Demonstrate);
        game.Run(seconds: 3);

        game.Tap(Captions.Pause);
        // The turn under way may still finish after the tap, so the places are noted only once the
        // cube is idle.
        game.RunUntil(() => IsIdle);
        var paused = SeenPlaces();
        game.Run(seconds: 2);
        Assert.Equal(paused, SeenPlaces());

        game.Tap(Captions.Demonstrate);
        game.RunUntil(() => Gui.UL_Stop.Text == Captions.Back);
        Assert.True(Cube.StartIsOnce());
    }

    [Fact]
    public void The_slider_sets_the_solvers_pace_which_starts_at_that_of_the_players_turns()
    {
        using var game = HeadlessCubeGame.Playing("T");
        // Frames of the player's own turn are the yardstick. If it took 30, the solver may take 29
        // to 31 at first, 1 to 10 with the slider to the left and 120 to 180 with it to the right.
        var before = game.Loop.Clock.Frame;
        game.Turn("R");
        var players = game.Loop.Clock.Frame - before;
        Scramble(game);
        game.Tap(Captions.Demonstrate);
        var middle = game.ScreenPointOf(Gui.SliderSpeed);

        Assert.InRange(FramesOfAQuarterTurn(), players - 1, players + 1);
        game.Drag(middle, middle - new Vector2(200, 0));
        Assert.InRange(FramesOfAQuarterTurn(), 1, players / 3);
        game.Drag(middle, middle + new Vector2(200, 0));
        Assert.InRange(FramesOfAQuarterTurn(), players * 4, players * 6);

        long FramesOfAQuarterTurn()
        {
            // Lets a turn already under way finish, so that counting does not begin in its middle.
            // Half turns are then passed over, because only quarter turns compare with the
            // player's R.
            game.RunUntil(() => IsIdle);
            game.RunUntil(() => !IsIdle && BoxBase.EbidToKey(Cube.movingCenterId).Angle != 180);
            var start = game.Loop.Clock.Frame;
            game.RunUntil(() => IsIdle);
            return game.Loop.Clock.Frame - start;
        }
    }

    [Fact]
    public void Backing_out_of_a_new_game_leaves_the_old_one_as_it_was()
    {
        using var game = HeadlessCubeGame.Playing("T");
        game.Turn("R U");

        game.Press(Captions.NewGame);
        Assert.Null(game.FindControl(Captions.Gallery));
        game.Press(Captions.Back);

        AssertPosition("R U");
        Assert.Equal("2", Gui.UL_Step.Text);
    }

    [Fact]
    public void Single_steps_are_undone_in_reverse_order()
    {
        using var game = HeadlessCubeGame.Playing("T");
        var scrambled = Scramble(game);
        game.Press(Captions.Back);

        foreach (var caption in Enumerable.Repeat(Captions.StepForward, 6).Concat(Enumerable.Repeat(Captions.Undo, 6)))
        {
            game.Tap(caption);
            // Being idle is not enough: the state must be Normal again too before the next button
            // is tapped.
            game.RunUntil(() => IsIdle && Cube.gameState == GameState.Normal, seconds: 2);
        }

        // An undo counts as a step as well, so six forward and six back make 12.
        Assert.Equal("12", Gui.UL_Step.Text);
        Assert.Equal(scrambled, SeenPlaces());
        Assert.Null(game.FindControl(Captions.Undo));
    }

    /// <summary>
    /// Normal stops the run between two turns and Moving stops it during one.
    /// </summary>
    [Theory]
    [InlineData(BoxesState.Normal)]
    [InlineData(BoxesState.Moving)]
    public void A_run_stopped_inside_a_formula_is_saved_and_single_steps_finish_it(BoxesState moment)
    {
        using var game = HeadlessCubeGame.Playing("T");
        game.SetPosition("R U R' U' F2");
        game.Press(Captions.AskToSolve);
        game.Tap(Captions.Start);
        game.RunUntil(() => Cube.Vb.step > 2 && Cube.State == moment);

        // In code, because a tap takes longer than the frame between two turns.
        Gui.StopTran.Get<CubeGui>().OnClick();
        game.Settle();
        game.RunUntil(() => IsIdle);
        var stopped = SeenPlaces();
        // Loads the saved position; if nothing moves, the stop had saved exactly what is on show.
        BoxBase.RestLoadPos();
        Assert.Equal(stopped, SeenPlaces());

        for (var steps = 0; Cube.gameState != GameState.Init; steps++)
        {
            // Makes the test fail, where it would otherwise loop for ever if single steps never
            // reached the Init state.
            Assert.InRange(steps, 0, 200);
            game.Tap(Captions.StepForward);
            game.RunUntil(() => Cube.gameState != GameState.AI, seconds: 2);
        }

        AssertPosition("");
    }

    [Fact]
    public void Each_cube_keeps_its_own_game_while_another_is_played()
    {
        using var game = HeadlessCubeGame.Playing("G");
        game.Turn("F R");
        // Selects a piece, so that the check after leaving proves that the highlight is cleared.
        game.Tap(BoxBase.TextureidToKey(7).Node);
        game.Leave();
        Assert.Equal(0, HighlightedCubies());

        game.Open("P");
        game.Turn("L");
        game.Leave();
        game.Open("G");

        AssertPosition("F R");
        Assert.Equal("2", Gui.UL_Step.Text);
    }

    /// <summary>Scrambles the cube, waits for its count, and returns where its stickers are.</summary>
    private static int[] Scramble(HeadlessCubeGame game)
    {
        game.Press(Captions.NewGame);
        game.Tap(Captions.Scramble);
        game.RunUntil(() => Cube.gameState == GameState.Demo, seconds: 5);
        Assert.Equal("0", Gui.UL_Step.Text);
        // Compares with the places of a solved cube, so a scramble that did nothing cannot pass
        // unnoticed.
        Assert.NotEqual(Cube.Vb.AllTexture.Select(facelet => facelet.InitId), SeenPlaces());
        return SeenPlaces();
    }
}
