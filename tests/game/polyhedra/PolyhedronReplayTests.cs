/*
 * Feeds downloaded solutions to the polyhedra and checks their replay, single steps, the way back
 * to play and the refusal of bad data. Download brings up the dialogue and hands JSON made by
 * Solution to LoadCubeStatusFromJson, which must accept it before the demonstration captions are
 * used. The refusal test calls the loader directly.
 */
using System.Text.Json;

namespace MagicCube.Game.Tests;

public sealed class PolyhedronReplayTests
{
    private static AllGuiTran Gui => BoxBase.allGT;

    [Fact]
    public void A_recorded_list_with_moves_of_several_layers_replays_to_the_same_state()
    {
        using var game = HeadlessCubeGame.Playing("4H");
        game.Scramble();
        game.TapSlot(2, 2);
        game.TapSlot(2, 0);
        game.TapPad(0);
        game.TapSlot(1, 1);
        game.TapPad(1);
        var (steps, end) = (game.Preferences.GetString("4HSTEPS"), game.Hedra.ChangeStatusave());
        // A move reads axis, layers, steps. The first is axis 2, layers 2 and 0, one step, so a
        // comma can separate layers as well as end a move, and the list holds two moves, not
        // three.
        Assert.Equal("2.2,0.1,1.1.2,", steps);

        Download(game, game.Preferences.GetString("4HINITSTATE"), steps);
        Assert.Contains("需要2步", Gui.UL_Prompt.Text);
        game.Tap(Captions.Demonstrate);
        game.RunUntil(() => Gui.UL_Stop.Text == Captions.Back, seconds: 5);

        Assert.Equal(end, game.Hedra.ChangeStatusave());
        // The replay counts its steps but must not write them into the player's own list.
        Assert.Equal(("2", ""), (Gui.UL_Step.Text, game.Preferences.GetString("4HSTEPS")));
    }

    [Fact]
    public void Single_steps_go_on_from_a_pause_and_going_back_leaves_the_downloaded_start_to_play()
    {
        using var game = HeadlessCubeGame.Playing("12H");
        game.Apply("11.0.2", "4.0.4", "0.0.1");
        var start = game.Hedra.ChangeStatusave();
        // This undoes the moves above: the order is reversed and the steps of each pair add up to
        // 5, as in 11.0.2 and 11.0.3.
        Download(game, start, "0.0.4,4.0.1,11.0.3,");

        game.Tap(Captions.Demonstrate);
        // The pause falls within the first turn, which still finishes; with the tap on the next
        // step after it, only one step may be counted.
        game.RunUntil(() => game.Hedra.isRotate);
        game.Tap(Captions.Pause);
        game.Tap(Captions.NextStep);
        game.Run(seconds: 2);
        Assert.Equal("1", Gui.UL_Step.Text);

        // Two moves remain, so the third tap checks that stepping past the end does nothing.
        for (var tap = 0; tap < 3; tap++)
        {
            game.Tap(Captions.NextStep);
            game.Run(seconds: 1);
        }

        Assert.Equal(("3", true), (Gui.UL_Step.Text, game.Hedra.isRestedBox()));
        game.Press(Captions.Back);
        Assert.Equal((start, BoxStatu.normal), (game.Hedra.ChangeStatusave(), game.Hedra.boxStatu));

        game.Hedra.LoadCubeStatusFromJson(Solution(start, "0.0.4,"));
        // A new download must start from its first move, whatever the last replay had reached.
        Assert.Equal(0, game.Hedra.NowStepIndex);
    }

    [Fact]
    public void An_unsound_download_changes_nothing_and_is_logged()
    {
        using var game = HeadlessCubeGame.Playing("4H");
        var solved = game.Hedra.ChangeStatusave();
        game.Scramble();
        var before = Snapshot();
        // In turn: empty, one slot short, one slot too many, a colour above 3, a negative colour,
        // and an entry that is no number.
        string[] states =
            ["", solved[2..], solved + "0,", "4," + solved[2..], "-1," + solved[2..], solved[..^2] + "x,"];
        // 4H has axes 0 to 3, layers 0 to 2 and turns of 1 or 2 steps. The first four lists break
        // those ranges; the rest repeat a layer, break off, end in a stray letter, leave the layer
        // out, or overflow an integer.
        string[] lists =
            ["4.0.1,", "0.3.1,", "0.0.3,", "0.0.0,", "0.0,0.1,", "0.0.1,0.1,", "0.0.1,x", "0..1,", "0.0.99999999999,"];
        string[] replies =
        [
            "", "[]", "{}", "{\"state\":1", $"{{\"state\":\"{solved}\"}}",
            .. states.Select(state => Solution(state, "0.0.1,")),
            .. lists.Select(list => Solution(solved, list)),
        ];

        Assert.All(replies, reply =>
        {
            // Clearing the log for each reply makes the check for a single entry below count this
            // refusal alone.
            game.Logged.Clear();
            Assert.False(game.Hedra.LoadCubeStatusFromJson(reply));
            Assert.Equal(before, Snapshot());
            Assert.Single(game.Logged);
        });

        // The tuple compares by value, so one assertion covers the position, the dialogue and the
        // stored keys together.
        object Snapshot() => (
            game.Hedra.ChangeStatusave(), game.Hedra.boxStatu, game.Hedra.Netsteps.Count, Gui.UL_Prompt.Text,
            Stored("4HSTATE"), Stored("4HINITSTATE"), Stored("4HNetState"));

        string Stored(string key) => game.Preferences.GetString(key);
    }

    private static string Solution(string state, string steps) => JsonSerializer.Serialize(new { state, steps });

    /// <summary>Brings up the dialogue as picking a row of the score list does, and delivers a solution.</summary>
    private static void Download(HeadlessCubeGame game, string state, string steps)
    {
        Gui.MenuList[Menus.Commands].SlideDown();
        Gui.DemoButton.MoveTo(0, -175);
        Assert.True(game.Hedra.LoadCubeStatusFromJson(Solution(state, steps)));
        game.Run(seconds: 2);
    }
}
