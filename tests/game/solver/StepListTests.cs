/*
 * Checks the list of solution steps that follows a colour entry: the snapshot file behind each
 * step, replay by tap or automatically, damaged snapshots, and leaving the list. The constructor
 * enters the cube and records the steps before each test, so moves and the files on disk describe
 * the same solution. Play taps a step and waits until the cube is idle, and AssertShownAfter
 * compares the scene with the model after a number of moves.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace MagicCube.Game.Tests;

public sealed class StepListTests : IDisposable
{
    private static readonly CubeModel Entered = CubeModel.Solved.After("R U' F2 D B L' U2 R' D2 F");

    private readonly HeadlessCubeGame game = HeadlessCubeGame.Playing(PuzzleNames.Entry);
    private readonly string[] moves;

    public StepListTests()
    {
        game.Enter(Entered.ColorAt);
        game.Press(Captions.SolveEntry);
        game.CheckEntry();
        game.RecordSteps();
        game.Run(1);
        moves = HeadlessCubeGame.ShownSteps.Split(' ');
    }

    private static List<StepClick> Steps => BoxBase.Vb.AllSc;

    private static bool IsIdle => BoxBase.Bc.State == BoxesState.Normal;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_step_has_a_snapshot_of_one_line()
    {
        Assert.Equal(moves.Length, Directory.GetFiles(game.DataFolder.Path, "Step_*Data.xml").Length);
        var path = SnapshotOf(moves.Length - 1);
        var names = XDocument.Load(path).Descendants().Select(element => element.Name.LocalName);

        // Except also drops repeats, so each name appears once, in the order of first use.
        Assert.Equal(
            "UserData _iUser Px Py Pz Rx Ry Rz NowId FormAngle EbId Angle _Ihash",
            string.Join(' ', names.Except(["float", "int"])));
        // The file opens with the UTF-8 byte order mark, which ReadAllText removes before the next
        // check.
        Assert.Equal([0xEF, 0xBB, 0xBF], File.ReadAllBytes(path)[..3]);
        Assert.Matches("^<[?]xml version=\"1.0\" encoding=\"utf-8\"[?]><UserData [^\n]*\n$", File.ReadAllText(path));
    }

    [Fact]
    public void A_tapped_step_is_played_from_the_position_before_it_in_any_order()
    {
        // The entry turned the cube to each side; the steps are followed on a real cube held as at the start.
        var view = BoxBase.Ac.NowRtc;
        Assert.True(Rotations.Angle(view.Node.LocalRotation, Rotations.FromEuler(view.InitRotate)) < 1);

        // Jumps ahead, back, on, and then repeats, so a replay must set up its own starting
        // position instead of using what the last one left.
        foreach (var step in new[] { 2, 0, 1, 1 })
        {
            Play(step);
            AssertShownAfter(step + 1);
            Assert.Equal([step], Steps.Where(button => ColorOf(button) == Rgba.Yellow).Select(button => button.myId));
        }
    }

    [Fact]
    public void Auto_play_holds_each_step_can_be_sent_back_and_ends_solved()
    {
        var slider = game.ScreenPointOf(BoxBase.allGT.Slider1);
        game.Tap(slider);
        game.Tap("自动播放");
        game.Run(3);
        AssertShownAfter(1);

        game.Tap(Steps[2].Node);
        Assert.Equal(new Rgba(1, 0, 1), ColorOf(Steps[2]));
        game.Drag(slider, slider with { X = 0 });
        game.RunUntil(() => ColorOf(Steps[0]) == Rgba.White);
        Assert.Equal("2", BoxBase.allGT.UL_Step.Text);

        // The counter and the idle state are both awaited, so that no layer is in mid turn when
        // the stickers are compared.
        game.RunUntil(() => BoxBase.allGT.Sp.nowPlayId == moves.Length && IsIdle);
        AssertShownAfter(moves.Length);
        Assert.True(Entered.After(HeadlessCubeGame.ShownSteps).IsSolved);
        Assert.Contains(Steps[^1].Node, game.ReachableControls());
    }

    /// <summary>
    /// Each row gives a pattern and its replacement for snapshot 1, or null to delete the file. The
    /// second row empties the line, the third cuts it short, and the last sets a number beyond a
    /// 32-bit int.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData(".+", "")]
    [InlineData("<Rz>.*", "")]
    [InlineData("<Py><float>[^<]*</float>", "<Py>")]
    [InlineData("<Rx><float>[^<]*", "<Rx><float>NaN")]
    [InlineData("<NowId><int>[^<]*", "<NowId><int>99")]
    [InlineData("<EbId>[^<]*", "<EbId>7")]
    [InlineData("<Angle>[^<]*", "<Angle>99999999999")]
    public void A_missing_or_damaged_snapshot_leaves_the_cube_as_it_is_and_the_list_usable(string? part, string? damage)
    {
        if (part is null)
            File.Delete(SnapshotOf(1));
        else
            File.WriteAllText(SnapshotOf(1), Regex.Replace(File.ReadAllText(SnapshotOf(1)), part, damage!));

        // Step 0 plays, then auto play meets the bad snapshot 1 and switches itself off.
        game.Tap("自动播放");
        game.RunUntil(() => !BoxBase.allGT.UI_Cb.Value, seconds: 5);
        Play(1);
        AssertShownAfter(1);

        // Snapshot 2 holds its own starting position, so it works although step 1 was never
        // played.
        Play(2);
        AssertShownAfter(3);
    }

    [Fact]
    public void The_list_can_be_left_in_mid_turn_and_is_kept_until_the_entry_changes()
    {
        game.Tap(Steps[2].Node);
        game.Press(Captions.LeaveEntry);
        AssertShownAfter(0);

        game.Leave();
        game.Open(PuzzleNames.Entry);
        game.Press(Captions.SolveEntry);
        Play(1);
        AssertShownAfter(2);

        game.Press(Captions.LeaveEntry);
        // Flipping one edge changes the entry, which empties the list and makes the cube
        // unsolvable.
        game.Paint(7, Entered.ColorAt(41));
        game.Paint(41, Entered.ColorAt(7));
        game.Press(Captions.SolveEntry);
        Assert.Empty(Steps);
        Assert.False(game.CheckEntry());
    }

    private static Rgba ColorOf(StepClick step) => step.Node.GetBelow<Label>().Color;

    private string SnapshotOf(int step) => $"{game.DataFolder.Path}Step_{step}Data.xml";

    private void Play(int step)
    {
        game.Tap(Steps[step].Node);
        game.RunUntil(() => IsIdle);
    }

    /// <summary>Judges by where the stickers stand in the scene, since a replay changes no ids.</summary>
    private void AssertShownAfter(int steps)
    {
        // With 0 steps the joined text is empty, and the entered cube itself is expected.
        var expected = Entered.After(string.Join(' ', moves[..steps]));
        var cube = BoxBase.Bc.Node;
        foreach (var home in BoxBase.Vb.AllTexture)
        {
            // Where this facelet belongs, in the cube's own coordinates. Single throws unless
            // exactly one sticker now stands within 1 unit of it, so stray or overlapping stickers
            // fail as well as wrong colours.
            var place = home.MyEb.pos + home.Node.LocalPosition;
            var shown = BoxBase.Vb.AllTexture.Single(
                facelet => Vector3.Distance(cube.ToLocal(facelet.Node.Position), place) < 1);
            Assert.Equal(expected.ColorAt(home.InitId), shown.InitColor);
        }
    }
}
