/*
 * Drives the Workshop scene in a headless game: a test opens a bench by its caption, taps, drags
 * or lets time run, and then reads the scene, its labels or the log. The constructor loads the
 * scene and steps once, and since xUnit builds a new instance for each case, no test sees
 * another's cuts or marks. Open has to come before any lookup of a bench's objects. The cutting
 * tests judge their result by volume instead of by mesh layout.
 */
namespace MagicCube.Game.Tests;

public sealed class WorkshopTests : IDisposable
{
    private readonly HeadlessGame game = new(GameScenes.All);

    public WorkshopTests()
    {
        game.Loop.LoadScene(GameScenes.Workshop);
        game.Step();
    }

    /// <summary>
    /// Measured again at each read, so a test sees the pieces that the latest swipe left.
    /// </summary>
    private List<double> Volumes =>
        game.Scene.World.AllBelow<Renderer>().ConvertAll(piece => MeshCutTests.ClosedVolume(piece.Mesh));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// No bench is opened, so this measures the scene as loaded. The order of the two volumes
    /// counts too: 0.49 comes first.
    /// </summary>
    [Fact]
    public void The_level_cutter_keeps_the_upper_piece() =>
        Assert.Equal([0.49, 0.51], Volumes.Select(volume => Math.Round(volume, 4)));

    [Fact]
    public void Swipes_cut_the_pieces_they_cross_while_taps_and_misses_cut_nothing()
    {
        Open("划切");
        game.Tap(Screen.Size / 2);
        game.Drag(new(100, 400), new(900, 400));
        Assert.Single(Volumes);

        // The first swipe is nearly level and the second steep, so they cross: one piece becomes
        // two, and then four.
        game.Drag(new(100, 1000), new(1000, 1200));
        game.Run(seconds: 1);
        game.Drag(new(500, 1600), new(600, 600));

        // Slivers up to 0.05 are left out of the count but not out of the sum, which shows that
        // cutting loses no volume.
        Assert.Equal(4, Volumes.Count(volume => volume > 0.05));
        Assert.Equal(1, Volumes.Sum(), 1e-4);
    }

    [Theory]
    [InlineData(0, 0, "6 块：0 3 5 6 9 15")]
    [InlineData(2, 1, "1 块：19")]
    [InlineData(3, 2, "15 块：0 2 3 4 5 6 9 10 13 14 16 17 19 20 21")]
    public void The_recorder_finds_the_table_that_the_game_uses(int axisTaps, int layerTaps, string table)
    {
        Open("层表");
        for (var tap = 0; tap < axisTaps; tap++)
            game.Tap($"轴 {tap}");
        // Layer captions count from 1 and axis captions from 0: with 2 and 1 taps the test presses
        // 轴 0, 轴 1 and 层 1.
        for (var tap = 0; tap < layerTaps; tap++)
            game.Tap($"层 {tap + 1}");

        game.Tap("记录");
        game.Run(seconds: 3.5f);

        Assert.Contains(table, game.Scene.Canvas.AllBelow<Label>().Select(label => label.Text));
    }

    [Fact]
    public void A_tap_on_a_slot_lights_the_pieces_round_it()
    {
        Open("层表");
        var puzzle = game.Scene.World.GetBelow<HedraControl>();
        var tip = puzzle.MyBox.Children[20];

        // Takes the first node after the tip's first whose own collider is hit at its screen
        // point; a covered face would pass the tap to another node.
        game.Tap(tip.Skip(1).First(face => game.Scene.ColliderAt(game.ScreenPointOf(face))?.Node == face));

        var lit = puzzle.MyBox.Where(piece => piece.GetBelow<Renderer>().Material == Materials.Highlight).ToList();
        Assert.Contains(tip, lit);
        Assert.InRange(lit.Count, 2, 7);
    }

    [Fact]
    public void Pruning_destroys_the_marked_slots_and_no_others()
    {
        Open("槽位");
        game.Step(5);
        var slots = game.Scene.World.AllBelow<textureBase>();
        var front = slots.FindAll(slot => slot.Name == "before");
        // Slot 4 is tapped twice, which takes its mark off again, so only 0 and 8 may go.
        foreach (var tid in (int[])[0, 4, 8, 4])
            game.Tap(front[tid].Node);

        game.Tap("删除标记的槽位");
        game.Step(2);

        Assert.Equal([front[0], front[8]], slots.Except(game.Scene.World.AllBelow<textureBase>()));
        Assert.Contains("52 个槽位", game.Scene.Canvas.AllBelow<Label>().Select(label => label.Text));
    }

    [Fact]
    public void A_drag_swings_the_camera_round_and_up_within_its_limits()
    {
        var eye = game.Scene.MainCamera!.Node;
        var (start, angle) = (eye.Position, eye.Get<CamControl>().angle);

        game.Drag(new(300, 1700), new(500, 500));
        game.Run(seconds: 3);

        Assert.True(eye.Get<CamControl>().angle < angle - 20);
        Assert.InRange(eye.Position.Y, start.Y + 0.5f, 3);
        // The direction from the eye to the origin is minus its position, so this checks that the
        // camera still looks at the centre.
        Assert.InRange(Rotations.Angle(eye.Forward, -eye.Position), 0, 0.1f);
    }

    [Fact]
    public void The_test_pieces_notice_the_mouse_and_turn_to_their_target()
    {
        Open("测试件");
        var pointer = game.Scene.World.GetBelow<moveRotate>();
        // Without this check a line logged earlier would satisfy the one after the mouse moves.
        Assert.DoesNotContain("This is Cube", game.Logged);
        game.Loop.Mouse.MoveTo(game.ScreenPointOf(pointer.target));
        game.Step();
        Assert.Contains("This is Cube", game.Logged);

        game.Tap("Test");
        var wanted = pointer.target.Position - pointer.Node.Position;
        game.Run(seconds: 1);

        Assert.InRange(Rotations.Angle(pointer.Node.Forward, wanted), 0, 3);
    }

    private void Open(string bench)
    {
        game.Tap(bench);
        game.Step();
    }
}
