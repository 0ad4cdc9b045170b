/*
 * Plays exhibit cubes through levels, free games, restarts and adverts, and checks the texts, the
 * steps and the preferences that result. A level is started either by StartLevel, through the
 * menu, or directly by StartDisruptingCube, and its number is also the number of moves it allows.
 * SolveWithMoveNumber brings about a win on a chosen move without playing the moves before it.
 * AwaitExhibit has to follow a move or a scramble before its outcome is read.
 */
namespace MagicCube.Game.Tests;

public sealed class ExhibitChallengeTests : ExhibitTest
{
    [Fact]
    public void A_new_player_is_held_to_the_one_swipe_that_wins_the_first_level()
    {
        using var game = HeadlessCubeGame.InGallery();
        game.Preferences.SetInt(Keys.Hight("2M"), 1);
        game.Tap(game.Shelf("2M"));
        game.AwaitExhibit();
        var guidance = Gui.NoviceGuidanceList[0];
        Assert.Equal(("滑动旋转指定层", true), (guidance.Text, guidance.Node.IsShown));
        Assert.Null(game.FindControl(Captions.Gallery));

        game.Tap(game.OnExhibit(new Vector3(0.4f, 0.8f, -1)));
        Assert.Equal(4, LitCubies);
        // None of these is the winning swipe x.2.t, so the guidance swallows them and no step is
        // recorded. Recording even one would spend the single move that level 1 allows.
        foreach (var wrong in new[] { "x.0.t", "y.2.t", "x.2.f" })
            game.SwipeMove(wrong);
        Assert.Equal(("", "单击箭头旋转指定层"), (Steps, guidance.Text));

        game.SwipeMove("x.2.t");
        game.AwaitExhibit();
        Assert.Equal(("挑战成功!解琐下一等级。", "2", false), (Gui.Ex_reStart.Text, Gui.UL_Hight.Text, guidance.Node.IsShown));

        // The win has raised the highest level to 2, so tapping Lv.3 starts nothing and the cube
        // stays in its init state.
        StartLevel(game, "Lv.3");
        Assert.Equal(BoxStatu.init, Cube.boxStatu);
        game.Tap("Lv.2");
        game.AwaitExhibit();
        game.SwipeMove("y.0.t");
        Assert.Equal("y.0.t,", Steps);
    }

    /// <summary>
    /// Only a win at the highest level raises it: 2 of 2 gives 3, whereas 2 of 5 leaves 5. Level 15
    /// has a text of its own but still stores 16.
    /// </summary>
    [Theory]
    [InlineData(2, 2, "挑战成功!解琐下一等级。", 3)]
    [InlineData(2, 5, "挑战成功!", 5)]
    [InlineData(15, 15, "挑战成功!膜拜大神!感谢使用!请联系我们，五星截图，上传论坛，赠送魔方。", 16)]
    public void A_level_won_on_its_last_move_unlocks_the_next_if_it_was_the_highest(
        int level, int highest, string outcome, int unlocked)
    {
        using var game = HeadlessCubeGame.Playing("3M");
        game.Preferences.SetInt(Keys.Hight("3M"), highest);
        BoxBase.Ac.StartDisruptingCube(level);
        game.AwaitExhibit();
        SolveWithMoveNumber(game, level);

        Assert.Equal((outcome, unlocked), (Gui.Ex_reStart.Text, game.Preferences.GetInt(Keys.Hight("3M"))));
    }

    [Fact]
    public void A_lost_challenge_resets_the_cube()
    {
        using var game = HeadlessCubeGame.Playing("4M");
        StartLevel(game, "Lv.2");
        // The two swipes turn one layer there and back, so the scramble is unchanged when the
        // second and last allowed move is spent, and the level is lost.
        foreach (var step in new[] { "x.0.t", "x.0.f" })
        {
            Assert.False(Cube.isRestedBox());
            game.SwipeMove(step);
            game.AwaitExhibit();
        }

        Assert.Equal(("挑战失败!魔方重置。 ", ""), (Gui.Ex_reStart.Text, game.Preferences.GetString(Keys.State("4M"))));
        AssertShows(new LayerCubeModel(4));
        Assert.NotNull(game.FindControl("关卡"));
    }

    [Fact]
    public void A_scramble_that_the_bound_piece_blocks_is_made_again()
    {
        using var game = HeadlessCubeGame.Playing("3MB");
        // Scrambles are random, so many rounds are needed to meet blocked ones. Each starts from
        // the solved state, and the two bound cubies must still be one pitch apart, that is side
        // by side.
        for (var i = 0; i < 60; i++)
        {
            Cube.Load(game.Preferences.GetString(Keys.InitState("3MB")));
            BoxBase.Ac.StartDisruptingCube(2);
            game.AwaitExhibit();
            Assert.Equal(BoxStatu.normal, Cube.boxStatu);
            var bound = Cube.Cubies.Where(cubie => cubie.Stickers[0].Material == Cube.MatBind).ToList();
            Assert.Equal(inscube.Pitch, Vector3.Distance(bound[0].Node.LocalPosition, bound[1].Node.LocalPosition));
        }
    }

    [Theory]
    [InlineData("", 75, 1, 1)]
    [InlineData("a7Kq2Z,30", 76, 1, 0)]
    [InlineData("操作演示,30", 10, 0, 0)]
    public void A_solved_free_game_earns_a_point_and_if_short_a_star(string record, int moves, int points, int star)
    {
        using var game = HeadlessCubeGame.InFreeGame("3M");
        Assert.Equal(Cube.ChangeStatusave(), game.Preferences.GetString(Keys.NetState("3M")));
        // The points are compared as a difference, because the total is one count for all cubes
        // and need not start at zero.
        var before = game.Preferences.GetInt(Keys.OrderPoints);
        game.Preferences.SetString(Keys.NetStep("3M"), record);
        SolveWithMoveNumber(game, moves);

        Assert.Equal(before + points, game.Preferences.GetInt(Keys.OrderPoints));
        Assert.Equal(star, game.Preferences.GetInt(Keys.RecoverySuccessful("3M")));
    }

    [Fact]
    public void A_game_left_half_way_is_there_after_a_restart_until_it_is_reset()
    {
        using var game = HeadlessCubeGame.InFreeGame("6M");
        game.SwipeMove("z.5.t");
        game.AwaitExhibit();
        var state = Cube.ChangeStatusave();

        game.Restart();
        game.WaitForGallery();
        Assert.Equal(state, game.Shelf("6M").Get<inscube>().ChangeStatusave());
        game.Open("6M");
        Assert.Equal((state, "1", BoxStatu.normal), (Cube.ChangeStatusave(), Gui.UL_Step.Text, Cube.boxStatu));

        game.Leave();
        game.Tap("重置");
        game.Open("6M");
        AssertShows(new LayerCubeModel(6));
    }

    [Fact]
    public void A_challenge_left_half_way_keeps_its_allowance_after_a_restart()
    {
        using var game = HeadlessCubeGame.Playing("4M");
        // Lv.3 can be started only if the highest level reached is at least 3.
        game.Preferences.SetInt(Keys.Hight("4M"), 5);
        StartLevel(game, "Lv.3");
        game.SwipeMove("x.0.t");
        game.AwaitExhibit();

        game.Restart();
        game.WaitForGallery();
        game.Open("4M");
        game.SwipeMove("x.0.t");
        game.AwaitExhibit();
        // One move from before the restart and one after it count as 2 of the 3 allowed, so there
        // is no verdict yet. The next swipe is the third and loses.
        Assert.Equal(("", "2"), (Gui.Ex_reStart.Text, Gui.UL_Step.Text));

        game.SwipeMove("x.0.t");
        game.AwaitExhibit();
        Assert.Equal("挑战失败!魔方重置。 ", Gui.Ex_reStart.Text);
    }

    [Fact]
    public void The_sixth_opening_shows_an_advert_and_the_next_comes_ninety_seconds_later()
    {
        using var game = HeadlessCubeGame.InGallery();
        game.GoTo("3M");
        var adverts = new List<int>();
        for (var opening = 1; opening <= 9; opening++)
        {
            // Openings 7 and 8 follow the first advert too soon for another, and this wait lets
            // the ninth show one.
            if (opening == 9)
                game.Run(seconds: 90);
            game.Tap(Cube.Node);
            if (game.CloseAdvert())
            {
                // The tap that brought the advert has not opened the cube, so a second tap is
                // needed before the round can settle and leave.
                adverts.Add(opening);
                Assert.True(BoxBase.Ac.IsBrowsing);
                game.Run(seconds: 1);
                game.Tap(Cube.Node);
            }

            game.Settle();
            game.Leave();
        }

        Assert.Equal([6, 9], adverts);
    }

    private static void StartLevel(HeadlessCubeGame game, string row)
    {
        game.Press("关卡");
        game.Tap(row);
        game.AwaitExhibit();
    }

    /// <summary>Leaves the cube one swipe from solved with all other moves spent, and makes that swipe.</summary>
    private static void SolveWithMoveNumber(HeadlessCubeGame game, int number)
    {
        // The solved state is loaded first, so that the one turn made by BackStep is all that
        // y.0.t has to take back.
        Cube.Load(game.Preferences.GetString(Keys.InitState(Cube.Name)));
        Cube.BackStep("y.0.f");
        game.AwaitExhibit();
        // The filler steps only make up the count and do not describe the cube's position. For
        // number 3 the text holds two steps and the swipe is the third; for number 1 it is empty.
        // It is written after BackStep has come to rest, so that nothing from that turn adds to
        // it.
        game.Preferences.SetString(Keys.Steps(Cube.Name), string.Concat(Enumerable.Repeat("x.0.t,", number - 1)));
        game.SwipeMove("y.0.t");
        game.AwaitExhibit();
    }
}
