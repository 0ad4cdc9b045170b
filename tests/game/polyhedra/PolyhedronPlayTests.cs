/*
 * Plays the polyhedra as a user would, by tapping slots, arrows and captions, and checks
 * selection, turning, scoring, storage and greyed layers. Most tests scramble first, because a
 * solved puzzle ignores taps on its slots. TapSlot builds the selection, TapPad turns it and waits
 * for the turn to end, and the outcome is read from the stored preferences and the labels.
 */
namespace MagicCube.Game.Tests;

public sealed class PolyhedronPlayTests
{
    private static AllGuiTran Gui => BoxBase.allGT;

    [Fact]
    public void A_solved_puzzle_warns_and_waits_and_its_scramble_outlasts_the_program()
    {
        using var game = HeadlessCubeGame.Playing("12H");
        Assert.Contains("确定打乱？", Gui.Ex_reStart.Text);
        game.Tap(game.SlotsInSight()[0].Node);
        Assert.Null(game.Hedra.NowArrow);

        game.Scramble();
        var scrambled = game.Hedra.ChangeStatusave();
        Assert.Equal(scrambled, game.Preferences.GetString("12HINITSTATE"));
        Assert.Equal(("", "0", ""), (game.Preferences.GetString("12HSTEPS"), Gui.UL_Step.Text, Gui.Ex_reStart.Text));
        Assert.Null(game.FindControl(Captions.Scramble));

        game.Restart();
        game.Step();
        game.WaitForGallery();
        // The shelf in the gallery must already show the stored scramble, before the puzzle is
        // opened.
        Assert.Equal(scrambled, game.Shelf("12H").GetBelow<HedraControl>().ChangeStatusave());
        game.Open("12H");
        Assert.Equal((scrambled, BoxStatu.normal), (game.Hedra.ChangeStatusave(), game.Hedra.boxStatu));
    }

    [Fact]
    public void Taps_add_and_remove_layers_of_one_axis_and_another_axis_starts_afresh()
    {
        using var game = HeadlessCubeGame.Playing("4H");
        game.Scramble();
        (int Axis, int Layer, int[] Selected, int Highlighted)[] taps =
        [
            (2, 0, [0], 15), (2, 2, [0, 2], 16), (2, 1, [0, 2, 1], 22), (2, 2, [0, 1], 21),
            (1, 2, [2], 1), (1, 2, [], 0),
        ];

        foreach (var (axis, layer, selected, highlighted) in taps)
        {
            game.TapSlot(axis, layer);
            Assert.Equal(selected, game.Hedra.NowSelectedLayer);
            Assert.Equal(highlighted, game.PartsShowing(Materials.Highlight));
            Assert.Equal(highlighted > 0, game.Hedra.NowArrow is not null);
            Assert.Equal(highlighted > 0, Gui.ArrowButons[0].IsShown);
        }
    }

    [Theory]
    [InlineData("4H")]
    [InlineData("12H")]
    public void Every_arrow_turns_the_layer_the_way_it_points_from_any_view(string name)
    {
        using var game = HeadlessCubeGame.Playing(name);
        var random = new Random(3);
        game.Scramble();

        for (var round = 0; round < 120; round++)
        {
            game.Shelf(name).LocalEuler = new Vector3(random.Next(360), random.Next(360), random.Next(360));
            // Only slots that face the camera well are used, since a slot seen almost edge-on
            // gives a poor direction on the screen.
            var slot = random.GetItems<BlockControl>([.. game.SlotsInSight().Where(IsInPlainView)], 1)[0];
            game.Tap(slot.Node);
            // Rounds 0 and 1 of every four use the arrows on the puzzle, rounds 2 and 3 those of
            // the on-screen pad; the parity picks one arrow of the pair.
            var (arrow, hub) = round % 4 < 2
                ? (game.Hedra.NowArrow!.AllBelow<NewArrowClick>()[round % 2].Node, game.Hedra.NowArrow!.Children[0])
                : (Gui.ArrowButons[0].AllBelow<ArrowOnClickForM>()[round % 2].Node, Gui.ArrowButons[0]);
            var pointing = Vector2.Normalize(game.ScreenPointOf(arrow) - game.ScreenPointOf(hub));

            // A very short frame catches the turn just after it starts, when the movement is still
            // nearly straight. The drawn part has then left its slot's node, which stays put, and
            // the difference is the travel. The longer frame afterwards lets the turn finish
            // quickly.
            game.FrameTime = 0.002f;
            game.Tap(arrow);
            var travel = Vector2.Normalize(game.ScreenPointOf(slot.MyRerder) - game.ScreenPointOf(slot.Node));
            game.FrameTime = 0.1f;
            game.WaitForTurn();

            // A product above 0.9 allows about 25 degrees between the arrow and the movement.
            Assert.True(Vector2.Dot(pointing, travel) > 0.9f, $"{arrow} points {pointing}; the layer went {travel}.");
        }

        static bool IsInPlainView(BlockControl slot) =>
            slot.Node.Rotation.Rotate(slot.Node.Get<MeshCollider>().Mesh.Vertices[0].Normal).Z < -0.25f;
    }

    [Fact]
    public void Solving_ends_the_game_notes_its_length_and_offers_the_next_without_the_warning()
    {
        using var game = HeadlessCubeGame.Playing("4H");
        // A layer of 4H is back after 3 steps, so these moves are undone by 1 step of layer 1 and
        // 2 steps of layer 2. The first pad arrow turns by 1 step and the second by 2, which gives
        // the stored list below.
        game.Apply("2.1.2", "2.2.1");
        game.Hedra.RestBox();

        game.TapSlot(2, 1);
        game.TapPad(0);
        game.TapSlot(2, 2);
        game.TapPad(1);
        game.Step();

        Assert.Equal(("2.1.1,2.2.2,", 2), (game.Preferences.GetString("4HSTEPS"), game.Preferences.GetInt("4HHIGHT")));
        Assert.Equal((BoxStatu.init, "2", ""), (game.Hedra.boxStatu, Gui.UL_Step.Text, Gui.Ex_reStart.Text));
        game.Scramble();
        Assert.Equal("0", Gui.UL_Step.Text);
    }

    [Fact]
    public void Moves_past_the_limit_are_played_but_not_stored()
    {
        using var game = HeadlessCubeGame.Playing("4H");
        game.Scramble();
        // With 119 moves already stored, the first turn becomes the 120th and is kept. The second
        // is played and saved in the state, but is left out of the list, and the counter reads
        // Max.
        var earlier = string.Concat(Enumerable.Repeat("0.0.1,", 119));
        game.Preferences.SetString("4HSTEPS", earlier);

        for (var move = 0; move < 2; move++)
        {
            game.TapSlot(2, 2);
            game.TapPad(0);
        }

        Assert.Equal((earlier + "2.2.1,", "Max"), (game.Preferences.GetString("4HSTEPS"), Gui.UL_Step.Text));
        Assert.Equal(game.Hedra.ChangeStatusave(), game.Preferences.GetString("4HSTATE"));
    }

    [Fact]
    public void Layers_that_are_switched_off_stay_grey_through_turns_until_the_window_opens_again()
    {
        using var game = HeadlessCubeGame.Playing("4H");
        game.Scramble();
        game.Press("只看棱块");
        // Of the 36 slots, 24 turn grey and 12 keep their colours.
        Assert.Equal(24, game.PartsShowing(Materials.Neutral));

        game.Press("分层显示");
        // Opening the layer window clears the earlier greying, so the count after the turn comes
        // only from the switch tapped next.
        Assert.Equal(0, game.PartsShowing(Materials.Neutral));
        game.Tap(Gui.uiGrid.Node.Children[2]);
        game.Tap("Close");
        game.Step();
        game.TapSlot(2, 0);
        game.TapPad(0);

        Assert.Equal([2], game.Hedra.arrayEnable);
        Assert.Equal(12, game.PartsShowing(Materials.Neutral));
    }
}
