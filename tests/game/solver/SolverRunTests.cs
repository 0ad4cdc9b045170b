/*
 * Runs the solver on scrambled, entered and already solved cubes, and checks the prompts,
 * preferences and game state it leaves. A silent run yields a list of moves, while a visible one
 * is started with AskToSolve and Start and turns the cube until StartAllStep falls. Single steps
 * go on from wherever a visible run was stopped. A run that fails leads back to colour entry or to
 * a new scramble, depending on where the cube came from.
 */
using static MagicCube.Game.BoxesControl;

namespace MagicCube.Game.Tests;

/// <summary>How runs of the solver begin, end and fail.</summary>
public sealed class SolverRunTests
{
    private const string ShortGame = "R U R' U'";

    private static BoxesControl Cube => BoxBase.Bc;

    private static AllGuiTran Gui => BoxBase.allGT;

    [Fact]
    public void A_silent_run_tells_its_length_and_offers_the_demonstration()
    {
        using var game = HeadlessCubeGame.Playing("T");

        var moves = CubeModel.Parse(game.Solve("F R U B L D")).Count;

        Assert.Equal($"系统需要{moves}步", Gui.UL_Prompt.Text);
        Assert.Equal(moves, game.Preferences.GetInt(Keys.SysSteps));
        Assert.Equal(GameState.Demo, Cube.gameState);
        Assert.Contains(BoxBase.Ac.S_notify, game.Host.Played);
    }

    [Fact]
    public void A_silent_run_on_a_solved_cube_has_nothing_to_offer()
    {
        using var game = HeadlessCubeGame.Playing("T");

        Assert.Empty(game.Solve("R R'"));

        Assert.Equal("无需复位！", Gui.UL_Prompt.Text);
        // The default of -1 comes back only if no step count was stored.
        Assert.Equal(-1, game.Preferences.GetInt(Keys.SysSteps, -1));
        Assert.Equal(GameState.Init, Cube.gameState);
    }

    /// <summary>
    /// G ends at the white cross and has its own message; the other cubes announce the whole cube.
    /// </summary>
    [Theory]
    [InlineData("T", "魔方完成")]
    [InlineData("D", "魔方完成")]
    [InlineData("C", "魔方完成")]
    [InlineData("P", "魔方完成")]
    [InlineData("G", "白十字完成")]
    public void A_visible_run_solves_the_cube_says_so_and_stops_by_itself(string name, string message)
    {
        using var game = HeadlessCubeGame.Playing(name);
        game.SetPosition("F R U");

        RunVisibly(game);

        Assert.True(Cube.checkCenterisRest());
        Assert.Equal(message, Gui.UL_StepName.Text);
        Assert.NotNull(game.FindControl(Captions.NewGame));
    }

    [Fact]
    public void The_record_is_only_ever_lowered()
    {
        using var game = HeadlessCubeGame.Playing("T");

        // ToList plays the three games in order on one record. The second scramble is longer and
        // must leave the record alone; D is undone in one turn and must lower it to 1.
        var records = new[] { "R U R'", ShortGame + " F2", "D" }.Select(scramble =>
        {
            game.SetPosition(scramble);
            RunVisibly(game);
            return game.Preferences.GetInt(Cube.BestCountKey);
        }).ToList();

        // Without this, a first record of 1 would leave nothing for the third game to lower.
        Assert.True(records[0] > 1);
        Assert.Equal([records[0], records[0], 1], records);
    }

    [Fact]
    public void Single_steps_make_one_turn_each_and_reach_the_end_after_a_stopped_run()
    {
        using var game = HeadlessCubeGame.Playing("D");
        game.SetPosition(ShortGame);
        game.Press(Captions.AskToSolve);
        game.Tap(Captions.Start);
        game.RunUntil(() => Cube.Vb.step > 2);
        game.Press(Captions.Stop);
        game.RunUntil(() => Cube.State == BoxesState.Normal);

        while (Cube.gameState != GameState.Init)
        {
            var before = Cube.Vb.StepNumber;
            game.Tap(Captions.StepForward);
            game.RunUntil(() => Cube.gameState != GameState.AI, seconds: 3);
            // The step that ends the solution is exempt from the count, as the state is then Init.
            Assert.True(Cube.gameState == GameState.Init || Cube.Vb.StepNumber == before + 1);
            // Also bounds the loop: the number grows by one each pass, so a run that never
            // finishes fails once it exceeds 250.
            Assert.InRange(before, 0, 250);
        }

        Assert.True(Cube.checkCenterisRest());
    }

    [Theory]
    [InlineData(new[] { 8, 36, 42 })] // a twisted corner
    [InlineData(new[] { 7, 41 })] // a flipped edge
    [InlineData(new[] { 7, 37 })] // two swapped edges
    [InlineData(new[] { 7, 17 })]
    [InlineData(new[] { 51, 41 })] // a white and a yellow sticker exchanged
    public void An_entered_cube_that_cannot_be_solved_goes_back_to_colour_entry(int[] cycledFacelets)
    {
        using var game = HeadlessCubeGame.Playing("E");
        foreach (var facelet in Cube.Vb.AllTexture)
            facelet.Paint(Face.Of(facelet.InitId));
        // Each facelet takes the home colour of the next in the list, and the last that of the
        // first: 8, 36, 42 get the colours of 36, 42, 8.
        foreach (var (position, next) in cycledFacelets.Zip([.. cycledFacelets[1..], cycledFacelets[0]]))
            BoxBase.TextureidToKey(position).Paint(Face.Of(next));

        Assert.Throws<InvalidOperationException>(() => game.SolveSilently());

        Assert.Equal(GameState.Edit, Cube.gameState);
        Assert.StartsWith("配置错误或步骤繁琐!", Gui.UL_Prompt.Text);
        // No part of the failed solution may remain for a later run to play.
        Assert.Empty(BoxBase.allPos);
        Assert.Contains(BoxBase.Ac.S_Error, game.Host.Played);
        Assert.True(Gui.StopTran.Get<Collider>().Enabled);
    }

    [Fact]
    public void A_failed_run_on_a_scrambled_cube_scrambles_again()
    {
        using var game = HeadlessCubeGame.Playing("T");
        game.Press(Captions.NewGame);
        game.Tap(Captions.Scramble);
        game.RunUntil(() => BoxBase.IsOnlyCheckCube);

        // Flips an edge in the ids, which the next scramble puts right again.
        var (side, top) = (Cube.Vb.FaceletFrom(7), Cube.Vb.FaceletFrom(41));
        (side.TextureId, top.TextureId) = (top.TextureId, side.TextureId);
        game.RunUntil(() => !BoxBase.IsOnlyCheckCube);

        // One logged error means the first check failed once, and the step count in the prompt
        // shows that the repeat found a solution.
        Assert.Single(game.Logged, "this is Error");
        Assert.StartsWith("系统需要", Gui.UL_Prompt.Text);
    }

    /// <summary>
    /// The caller sets the position first. StartAllStep turns false when the run ends by itself,
    /// and results are read after that.
    /// </summary>
    private static void RunVisibly(HeadlessCubeGame game)
    {
        game.Press(Captions.AskToSolve);
        game.Tap(Captions.Start);
        game.RunUntil(() => !Cube.Vb.StartAllStep, seconds: 400);
        game.Settle();
    }
}
