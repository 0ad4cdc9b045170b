/*
 * Checks the engine under the exhibit cubes: playback of step texts, snapping, and the state text
 * that ChangeStatusave writes and Load and LoadNetStatusSteps read. A step reads axis, layers,
 * turn, as in x.0.2.t, and ends with a comma; t and f are opposite quarter turns and c is a half
 * turn. LoadNetStatusSteps takes a state with its steps, and StartNetDemoPlay then plays them, so
 * the two are called in that order.
 */
namespace MagicCube.Game.Tests;

public sealed class ExhibitEngineTests : ExhibitTest
{
    [Theory]
    [InlineData("2M")]
    [InlineData("3M")]
    [InlineData("4M")]
    [InlineData("5M")]
    [InlineData("6M")]
    [InlineData("7M")]
    [InlineData("3MH")]
    public void The_stickers_and_the_saved_state_agree_with_a_model_after_many_moves(string name)
    {
        using var game = HeadlessCubeGame.Playing(name);
        var (model, solved, random) = (new LayerCubeModel(Cube.Order), Cube.ChangeStatusave(), new Random(Cube.Order));
        // Each of the 300 steps names one to three layers. GetItems draws with repetition, so a
        // step may name the same layer twice, and the model and the cube must agree on that too.
        var steps = string.Concat(
            from _ in Enumerable.Range(0, 300)
            let layers = random.GetItems([.. Cube.Layers], random.Next(1, 4))
            select $"{"xyz"[random.Next(3)]}.{string.Join('.', layers)}.{"tfc"[random.Next(3)]},");
        model.Play(steps);

        game.FrameTime = 0.1f;
        Assert.True(Cube.LoadNetStatusSteps(solved, steps));
        Cube.StartNetDemoPlay();
        game.AwaitExhibit();
        AssertShows(model);
        Assert.Equal("300", Gui.UL_Step.Text);

        var state = Cube.ChangeStatusave();
        // Going back to solved in between proves that the second load restores the position from
        // its text.
        Cube.Load(solved);
        Assert.True(Cube.isRestedBox());
        Cube.Load(state);
        AssertShows(model);
        Assert.False(Cube.isRestedBox());
    }

    [Fact]
    public void Cubies_a_little_off_any_of_the_24_rotations_snap_to_it_and_keep_it_through_a_save()
    {
        using var game = Unscrambled("3M");
        var wobble = Rotations.About(new(1, 2, 3), 0.8f);
        // The 64 combinations of quarter turns hold only 24 different rotations. The vector (1, 2,
        // 3) has three unlike lengths, so each rotation sends it somewhere else, and rounding
        // removes float noise before the comparison.
        var turns = from x in Enumerable.Range(0, 4)
                    from y in Enumerable.Range(0, 4)
                    from z in Enumerable.Range(0, 4)
                    select Rotations.FromEuler(new Vector3(x, y, z) * 90);
        var rotations = turns.DistinctBy(turn => Vector3.Round(turn.Rotate(new(1, 2, 3)))).ToList();
        Assert.Equal(24, rotations.Count);

        foreach (var rotation in rotations)
        {
            foreach (var cubie in Cube.Cubies)
            {
                (cubie.Node.LocalPosition, cubie.Node.LocalRotation) = (rotation.Rotate(cubie.Home), wobble * rotation);
                // The cubie is 0.8 degrees off at this point, and the check below allows less than
                // 0.1, so it passes only if Snap has removed the error.
                cubie.Snap();
            }

            AssertTurnedBy(rotation);
            var state = Cube.ChangeStatusave();
            Cube.Load(game.Preferences.GetString(Keys.InitState("3M")));
            Assert.True(Cube.LoadNetStatusSteps(state, ""), state);
            AssertTurnedBy(rotation);
        }

        static void AssertTurnedBy(Quaternion rotation) => Assert.All(Cube.Cubies, cubie =>
            Assert.True(Rotations.Angle(rotation, cubie.Node.LocalRotation) < 0.1f, $"{cubie.Node} is not {rotation}"));
    }

    [Fact]
    public void A_text_that_is_no_position_of_the_cube_changes_nothing()
    {
        using var game = HeadlessCubeGame.InFreeGame("3MB");
        var (solved, state) = (game.Preferences.GetString(Keys.InitState("3MB")), Cube.ChangeStatusave());
        const string corner = "0~-2,-2,-2,0,0,0,;";
        Assert.StartsWith(corner, solved);
        var others = solved[corner.Length..];
        // The first texts are malformed: no entry at all, an entry missing, repeated, one number
        // short or not numeric. The later ones parse but break a rule of the cube, and the last is
        // the solved state of a cube of another order.
        string[] texts =
        [
            "E",
            others,
            solved + corner,
            "0~-2,-2,-2,0,0,;" + others,
            "0~-2,-2,x,0,0,0,;" + others,
            "0~-2,-2,-2,0,1,0,;" + others, // Its stickers would face inwards.
            "0~-2,-2,2,0,1,0,;" + others, // Another corner is there.
            solved.Replace("5~2,0,-2,0,0,0,;", "5~-2,0,-2,0,1,0,;") // The bound edge has left its corner.
                .Replace(";3~-2,0,-2,0,0,0,", ";3~2,0,-2,0,3,0,"),
            game.Preferences.GetString(Keys.InitState("4M")),
        ];

        foreach (var text in texts)
        {
            game.Logged.Clear();
            // The step is a good one, so the refusal can come only from the state text.
            Assert.False(Cube.LoadNetStatusSteps(text, "x.0.t,"));
            Assert.Equal((state, BoxStatu.normal), (Cube.ChangeStatusave(), Cube.boxStatu));
            Assert.Equal(state, game.Preferences.GetString(Keys.State("3MB")));
            Assert.Single(game.Logged);
        }
    }

    /// <summary>
    /// The state loaded is the one the cube already has, so the counter falls from 1 to 0 because
    /// of the load itself and not because of a changed position.
    /// </summary>
    [Fact]
    public void A_download_starts_the_counter_afresh()
    {
        using var game = HeadlessCubeGame.InFreeGame("3M");
        game.SwipeMove("y.2.f");
        game.AwaitExhibit();
        Assert.Equal("1", Gui.UL_Step.Text);

        Assert.True(Cube.LoadNetStatusSteps(Cube.ChangeStatusave(), "x.0.t,"));
        Assert.Equal("0", Gui.UL_Step.Text);
    }

    /// <summary>
    /// A cube of order 4 numbers its layers 0, 1, 3 and 4. The second case therefore starts with a
    /// good move and fails on x.2.t, in the middle of the playback.
    /// </summary>
    [Theory]
    [InlineData("ssss")]
    [InlineData("x.0.t,x.2.t,x.1.t,")]
    [InlineData("y.9.t,")]
    public void A_bad_move_ends_its_playback_with_the_cube_usable(string steps)
    {
        using var game = HeadlessCubeGame.InFreeGame("4M");
        Assert.False(Cube.CanPlay(steps));
        Cube.LoadNetStatusSteps(Cube.ChangeStatusave(), steps);
        Cube.StartNetDemoPlay();
        game.AwaitExhibit();

        // The recorded steps hold this swipe alone, so nothing of the broken playback is left
        // among them.
        game.SwipeMove("y.4.f");
        Assert.Equal("y.4.f,", Steps);
    }

    [Fact]
    public void A_replay_that_is_switched_off_goes_back_to_its_start()
    {
        using var game = HeadlessCubeGame.InFreeGame("3M");
        var start = Cube.ChangeStatusave();
        Cube.LoadNetStatusSteps(start, string.Concat(Enumerable.Repeat("x.0.t,y.1.c,", 20)));
        Gui.UtPlayLoop.Value = true;
        Gui.UtPlayLoop.Node.Show();
        Cube.StartNetDemoPlay();
        game.Step(12);

        // This tap falls while a layer is turning and is refused, so the switch stays on. Only the
        // tap made at rest ends the replay and restores the start.
        game.Tap(Gui.UtPlayLoop.Node);
        Assert.True(Gui.UtPlayLoop.Value, "a layer was turning");
        game.AwaitExhibit();
        Assert.NotEqual(start, Cube.ChangeStatusave());

        game.Tap(Gui.UtPlayLoop.Node);
        Assert.Equal((start, BoxStatu.normal), (Cube.ChangeStatusave(), Cube.boxStatu));
    }
}
