/*
 * Turns the classic cube in a headless game and checks what comes of it on the cube, in the
 * counters and in the preferences. Each test opens the cube under a name such as D, T or E, turns
 * it by move text or through a step list, and compares the stickers with a CubeModel given the
 * same moves. Tests of saved games go through RestartAndOpen, so what they check afterwards comes
 * from the preferences, whose keys begin with the cube's name.
 */
using static MagicCube.Game.Tests.ClassicCubeView;

namespace MagicCube.Game.Tests;

/// <summary>Face turns of the ClassicCube, and what is kept of them.</summary>
public sealed class ClassicTurnTests
{
    /// <summary>
    /// The frame rate also seeds the scramble, so each case has its own 200 moves and repeats them
    /// exactly on every run.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(240)]
    public void After_a_long_game_the_ids_tell_where_the_stickers_are(int framesPerSecond)
    {
        using var game = HeadlessCubeGame.Playing("D");
        game.FrameTime = 1f / framesPerSecond;
        var moves = CubeModel.Scramble(new Random(framesPerSecond), length: 200);

        game.Turn(moves);

        AssertPosition(moves);
        // The counter and the sounds cover all 200 turns, while the history in memory holds 10
        // entries and the saved text 180 steps, each closed by a slash.
        Assert.Equal("200", Gui.UL_Step.Text);
        Assert.Equal(200, game.Host.Played.Count(sound => sound == Sounds.Turn));
        Assert.Equal(10, Cube.ReBps.Count);
        Assert.Equal(180, game.Preferences.GetString("DSTEPSCODE").Count('/'));
    }

    [Fact]
    public void A_game_is_there_again_after_a_restart_and_can_be_finished()
    {
        using var game = HeadlessCubeGame.Playing("D");
        game.Turn("F R' U2");
        Assert.Equal("F/R!/U2/", game.Preferences.GetString("DSTEPSCODE"));

        RestartAndOpen(game, "D");
        AssertPosition("F R' U2");
        Assert.Equal(("3", BoxesControl.GameState.Normal), (Gui.UL_Step.Text, Cube.gameState));

        // These moves undo F R' U2 from its end backwards, so they solve the cube only if the
        // restart brought back the exact position.
        game.Turn("U2 R F'");
        game.Step();
        Assert.Equal("魔方完成", Gui.UL_StepName.Text);
        // Three turns before the restart and three after it make a best count of 6, and the
        // running count goes back to 0.
        Assert.Equal((6, 0), (game.Preferences.GetInt("DStep"), game.Preferences.GetInt("DNowStep")));
    }

    /// <summary>
    /// The sequence turns the top layer by 1 + 2 + 1 + 2 = 6 quarters, which leaves its centre half
    /// a turn round while every sticker is back on its place. D takes that as unsolved and T as
    /// solved, both at once and after loading the save.
    /// </summary>
    [Theory]
    [InlineData("D", BoxesControl.GameState.Normal)]
    [InlineData("T", BoxesControl.GameState.Init)]
    public void A_twisted_centre_counts_only_where_it_shows(string name, BoxesControl.GameState state)
    {
        using var game = HeadlessCubeGame.Playing(name);

        game.Turn("U R L U2 R' L' U R L U2 R' L'");
        game.Step();
        Assert.Equal(state, Cube.gameState);

        RestartAndOpen(game, name);
        Assert.Equal(state, Cube.gameState);
    }

    /// <summary>
    /// One bad entry discards the whole save: after the restart only F shows, with nothing left of
    /// R U.
    /// </summary>
    [Theory]
    [InlineData("TCublIdBox8", 0)]
    [InlineData("TTextureId7", 99)]
    public void A_damaged_save_gives_a_solved_cube_that_works(string key, int value)
    {
        using var game = HeadlessCubeGame.Playing("T");
        game.Turn("R U");
        game.Preferences.SetInt(key, value);

        RestartAndOpen(game, "T");
        game.Turn("F");

        AssertPosition("F");
    }

    [Fact]
    public void On_the_teaching_look_only_the_facelets_at_home_keep_their_colour()
    {
        using var game = HeadlessCubeGame.Playing("T");

        game.Turn("U");

        var grey = Cube.Vb.AllTexture.FindAll(facelet => facelet.MyRenderer.Material == Materials.Neutral);
        // U moves 8 stickers on the top and 3 on each of four sides, 8 + 12 = 20, while the top
        // centre stays at home.
        Assert.Equal(20, grey.Count);
        Assert.DoesNotContain(grey, facelet => facelet.IsAtHome);
    }

    [Fact]
    public void A_step_list_on_the_entered_cube_leaves_a_row_of_buttons()
    {
        using var game = HeadlessCubeGame.Playing("E");
        BoxBase.allPos.AddRange([new() { isItween = true }, .. SolverFormula.Steps(["R", "U'", "F2"], SolveStage.Oll)]);

        BoxBase.Ac.ReStartStep();
        game.RunUntil(() => Cube.gameState == BoxesControl.GameState.Load, seconds: 1);

        AssertPosition("R U' F2");
        var captions = Gui.StepLabels.Select(button => string.Concat(button.AllBelow<Label>().Select(l => l.Text)));
        Assert.Equal(["-", "R", "U!", "F2"], captions);
        Assert.Equal([(0, 50f), (1, 100f), (2, 150f)], Cube.Vb.AllSc.Select(s => (s.myId, s.Node.LocalPosition.X)));
        Assert.Empty(BoxBase.allPos);
    }

    [Fact]
    public void A_replayed_step_turns_the_layer_holds_it_and_leaves_the_ids()
    {
        using var game = HeadlessCubeGame.Playing("E");
        Gui.Ui_Sd1.Value = 0.5f;
        var center = BoxBase.EbidToKey(Face.CenterId(Face.Right));
        (center.Angle, center.smooth) = (90, EveryBox.TurnSmoothing);

        center.StepPlay();
        game.Run(seconds: 3);
        Assert.False(IsIdle);
        Assert.InRange(Gui.Slider1.Children[2].Get<ProgressBar>().Value, 0.7f, 0.9f);
        game.RunUntil(() => IsIdle, seconds: 1);

        // The ids still tell of a solved cube while the stickers show R, so AssertPosition, which
        // wants the two to agree, cannot be used here.
        Assert.True(BoxBase.stepIsOnce && Cube.checkisRest());
        Assert.Equal(Cube.Vb.AllTexture.Select(f => CubeModel.Solved.After("R").PositionOf(f.InitId)), SeenPlaces());
    }

    private static void RestartAndOpen(HeadlessCubeGame game, string name)
    {
        game.Restart();
        game.WaitForGallery();
        game.Open(name);
    }
}
