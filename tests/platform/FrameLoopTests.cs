/*
 * Checks the order and isolation of work in the platform's frame loop, using a HeadlessGame
 * stepped by hand. Probe components and queued actions append to the shared calls list, and the
 * tests compare that log with what is expected. Timed sequences, awaited tasks and trigger
 * contacts are followed over several frames in the same way.
 */
namespace MagicCube.Platform.Tests;

public sealed class FrameLoopTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_scene_is_created_whole_before_it_starts_and_a_frame_keeps_its_order()
    {
        using var game = new HeadlessGame(scene =>
        {
            scene.Canvas.Add(new SceneNode("a") { new Probe(calls), new BoxCollider(50, 50) });
            scene.Canvas.Add(new SceneNode("b") { new Probe(calls) }.Inactive());
        });
        // Node b is inactive, yet it is created and started too; it is absent from the frame
        // logged below.
        Assert.Equal(["a create", "b create", "a start", "b start"], calls[..4]);

        game.Loop.Mouse.MoveTo(Screen.Size / 2);
        game.Loop.Mouse.SetLeftButton(true);
        game.Loop.Mouse.SetLeftButton(false);
        game.Step();
        // Press and release were set together, but the loop takes them in separate frames: the
        // release and the tap appear in the step logged below.
        calls.Clear();
        game.Loop.Post(() => calls.Add("outside"));
        var probe = game.Scene.Canvas.GetBelow<Probe>();
        probe.After(Wait.Frame, () => calls.Add("sequence"));
        probe.After(Wait.FrameEnd, () => calls.Add("end"));
        game.Draw = _ => calls.Add("draw");
        game.Step();

        Assert.Equal(
            "outside, a physics, a physics, a release, a tap, a frame, sequence, a late, a gui, draw, end",
            string.Join(", ", calls));
    }

    [Fact]
    public void A_fault_ends_only_the_callback_or_sequence_in_which_it_arose()
    {
        using var game = new HeadlessGame(_ => { }) { AllowsFaults = true };
        var faulty = game.Scene.World.Add(new SceneNode("a")).Add(new Probe(calls, failsIn: "frame"));
        game.Scene.World.Add(new SceneNode("b") { new Probe(calls) });
        var sequence = faulty.After(Wait.Frame, () => throw new InvalidOperationException("in a sequence"));

        game.Step(2);

        // The callback that fails is called again in the next frame, so a fault does not switch it
        // off.
        Assert.Equal(2, calls.Count(call => call == "a frame"));
        Assert.Equal(2, calls.Count(call => call == "b frame"));
        Assert.Equal(2, calls.Count(call => call == "a late"));
        Assert.False(sequence.IsRunning);
        Assert.Contains(game.Logged, line => line.Contains("in a sequence") && line.Contains(nameof(FrameLoopTests)));
    }

    [Fact]
    public void A_sequence_waits_in_game_time_and_ends_with_its_node()
    {
        using var game = new HeadlessGame(scene => scene.World.Add(new SceneNode("a") { new Probe([]) }));
        var owner = game.Scene.World.GetBelow<Probe>();
        owner.After(Wait.Seconds(1), () => calls.Add("one"));
        owner.After(Wait.Seconds(2), () => calls.Add("two"));

        // 0.95 s falls short of the first wait and 1.05 s is past it. The last run reaches 3.05 s,
        // beyond the second wait, which stays silent because its node is gone.
        game.Run(0.95f);
        Assert.Empty(calls);
        game.Run(0.1f);
        owner.Node.Destroy();
        game.Run(2);

        Assert.Equal(["one"], calls);
        Assert.Empty(game.Scene.World.Children);
    }

    [Fact]
    public void What_a_frame_awaits_goes_on_within_a_later_frame()
    {
        using var game = new HeadlessGame(_ => { });
        var reply = new TaskCompletionSource();
        // Started through Post so that the wait begins within a frame; SetResult from outside then
        // runs nothing until the next step.
        game.Loop.Post(() => _ = Await());
        game.Step();

        reply.SetResult();
        Assert.Empty(calls);
        game.Step();
        Assert.Equal(["replied"], calls);

        async Task Await()
        {
            await reply.Task;
            calls.Add("replied");
        }
    }

    [Fact]
    public void A_trigger_hears_of_a_contact_once_when_it_begins_and_once_when_it_ends()
    {
        var trigger = new BoxCollider(Vector3.One * 10) { IsTrigger = true };
        var mover = new SceneNode("mover", 30, 0) { trigger, new Probe(calls) };
        using var game = new HeadlessGame(scene =>
        {
            scene.World.Add(new SceneNode("wall") { new BoxCollider(Vector3.One) }.Scaled(10));
            scene.World.Add(mover);
        });

        // Both boxes are 10 wide, so they touch while their centres are less than 10 apart: 11 is
        // clear, 9 meets, 0 and -9 stay in contact, -11 leaves.
        foreach (var x in new[] { 11, 9, 0, -9, -11 })
        {
            mover.MoveTo(x, 0);
            game.Step();
        }

        Assert.Equal(["mover meets wall", "mover leaves wall"], calls.Where(call => call.Contains("wall")));
    }
}
