/*
 * Checks what happens when a downloaded move list takes the place of the player's own cube in the
 * maker. StartNetPlay either accepts a list and brings the cube to its final position, or refuses
 * it and leaves the player's cube alone. After that a tap on the replay button plays the moves at
 * the slider's pace, and the loop button leads back to the player's own mode. Results are read
 * from the drawn cube and held against a LayerCubeModel.
 */
using static MagicCube.Game.Tests.MakerCheck;

namespace MagicCube.Game.Tests;

public sealed class MakerReplayTests
{
    private const string Moves = "x.4.3.c,y.5.t,z.0.f,x.1.t,";

    /// <summary>
    /// In y.5.t the number 5 is one past the last layer of a cube of five and means the whole cube,
    /// hence layers 0 to 4. Turned changes the model it is given, so each call starts from a new
    /// one.
    /// </summary>
    private static LayerCubeModel AfterMoves() => new LayerCubeModel(5)
        .Turned('x', [3, 4], 2).Turned('y', [0, 1, 2, 3, 4], 1).Turned('z', [0], -1).Turned('x', [1], 1);

    [Fact]
    public void A_download_replaces_the_players_moves_and_is_replayed_at_the_sliders_pace()
    {
        using var game = HeadlessCubeGame.Making(5);
        game.TurnLeftLayer();

        Assert.True(Maker.StartNetPlay(Moves));
        game.Step(5);
        // This swipe must have no effect: the cube is expected to show the downloaded moves alone,
        // and the step text to stay empty.
        game.TurnLeftLayer();
        AssertShows(AfterMoves());
        Assert.Equal(1, game.Preferences.GetInt(Keys.IsNetMake));
        Assert.Equal("", Maker.myCUload.stepText);

        // The slider's value stretches the replay: 0.4 against 0.1 should take about four times as
        // many frames.
        Assert.InRange(FramesOfReplayAt(0.4f) / FramesOfReplayAt(0.1f), 3.5, 4.5);

        // Gives a double so that the ratio of two frame counts keeps its fraction. Both runs must
        // end in the same position, which shows that a replay starts over and does not add to the
        // one before.
        double FramesOfReplayAt(float pace)
        {
            Gui.UbNetSmooth.Value = pace;
            game.Tap("仿制");
            var began = App.Clock.Frame;
            game.WaitForMaker();
            AssertShows(AfterMoves());
            return App.Clock.Frame - began;
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("1")]
    [InlineData("3")]
    public void Switching_the_replay_off_leads_back_to_the_players_own_solved_cube(string? movesPlayed)
    {
        using var game = HeadlessCubeGame.Making(5);
        Maker.StartNetPlay(Moves);
        game.WaitForMaker();
        if (movesPlayed is not null)
        {
            // A high value slows the replay, so that it can be caught and switched off in the
            // middle.
            Gui.UbNetSmooth.Value = 1;
            game.Tap("仿制");
            game.RunUntil(() => Gui.UL_Step.Text == movesPlayed);
        }

        game.Tap(Gui.UtPlayLoop.Node);
        game.Step(2);

        Assert.Equal("定制", Gui.UlName.Text);
        Assert.Equal(0, game.Preferences.GetInt(Keys.IsNetMake));
        game.TurnLeftLayer();
        AssertShows(new LayerCubeModel(5).Turned('x', [0], 1));
    }

    [Fact]
    public void A_slow_replay_keeps_its_controls_in_view_for_as_long_as_it_lasts()
    {
        using var game = HeadlessCubeGame.Making(5);
        Maker.StartNetPlay(BoxBase.JoinMoves(Enumerable.Repeat("x.1.t", 20)));
        game.WaitForMaker();

        Gui.UbNetSmooth.Value = 1;
        game.Tap("仿制");
        game.Run(seconds: 40);

        Assert.Equal(1, Gui.All2d.Alpha);
        Assert.True(Maker.IsReplaying);
    }

    [Fact]
    public void A_long_list_with_whole_turns_is_applied_to_a_large_cube_within_moments()
    {
        const int order = 25;
        using var game = HeadlessCubeGame.Making(order);
        var (model, random, moves) = (new LayerCubeModel(order), new Random(1), new List<string>());
        int[] all = [.. Enumerable.Range(0, order)];
        while (moves.Count < 500)
        {
            var (axis, quarters) = ("xyz"[random.Next(3)], random.Next(1, 4));
            // About one move in ten turns the whole cube. GetItems can draw a layer twice, so
            // Distinct makes sure that a move names it once.
            var layers = random.Next(10) == 0 ? all : [.. random.GetItems(all, 3).Distinct()];
            model.Turned(axis, layers, quarters);
            moves.Add($"{axis}.{string.Join('.', layers)}.{" tcf"[quarters]}");
        }

        Maker.StartNetPlay(BoxBase.JoinMoves(moves));
        game.Run(seconds: 2.1f);

        AssertShows(model);
    }

    [Fact]
    public void A_list_that_does_not_fit_is_refused_whole_and_logged()
    {
        // A cube of four numbers its layers 0, 1, 3 and 4, and the whole cube 5, so 2 and 6 name
        // nothing. Lists that open with a good move show that not even this first part is applied.
        string[] lists =
            ["", ",", "ssss", "x3t,", "x.t,", "x.0.t,w.0.t,", "x.0.t,x.2.t,", "x.6.t,", "x.-1.t,", "x.99999999999.t,"];
        using var game = HeadlessCubeGame.Making(4);
        game.TurnLeftLayer();

        Assert.DoesNotContain(lists, Maker.StartNetPlay);
        game.Run(seconds: 1);

        Assert.Equal(lists.Length, game.Logged.Count(line => line.StartsWith("Refused a move list")));
        Assert.Equal(("x0t,", "定制"), (Maker.myCUload.stepText, Gui.UlName.Text));
        AssertShows(new LayerCubeModel(4).Turned('x', [0], 1));
    }
}
