/*
 * Follows mouse input from raw events to touches and on to the callbacks of the node that is hit.
 * A world box and a canvas button share the middle of the screen, and their probes write to one
 * list, so the list shows who got a tap. The test framework makes a new instance for each test,
 * which gives each its own game and an empty list.
 */
namespace MagicCube.Platform.Tests;

public sealed class TouchTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly List<string> calls = [];
    private readonly HeadlessGame game;

    public TouchTests() => game = new HeadlessGame(scene =>
    {
        scene.World.Add(new SceneNode("eye") { new Camera() });
        scene.World.Add(new SceneNode("box") { new BoxCollider(Vector3.One), new Probe(calls) }.At(0, 0, 10));
        scene.Canvas.Add(new SceneNode("button") { new Panel(), new BoxCollider(40, 40), new Probe(calls) });
    });

    private Mouse Mouse => game.Loop.Mouse;

    private IEnumerable<string> Taps => calls.Where(call => call.EndsWith("tap"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_click_and_a_flick_within_one_frame_are_both_told_phase_by_phase()
    {
        // All six events arrive before the first step, so the loop has to spread them over frames
        // for no phase to be lost.
        Mouse.MoveTo(Middle);
        Mouse.SetLeftButton(true);
        Mouse.SetLeftButton(false);
        Mouse.SetLeftButton(true);
        Mouse.MoveTo(Middle + new Vector2(200, 0));
        Mouse.SetLeftButton(false);

        var phases = new List<TouchPhase>();
        // Seven frames are more than the five phases need, so a repeated or extra phase would show
        // up.
        for (var frame = 0; frame < 7; frame++)
        {
            game.Step();
            phases.AddRange(game.Loop.Touches.Select(touch => touch.Phase));
        }

        Assert.Equal("Began Ended Began Moved Ended", string.Join(' ', phases));
        // The flick moves 200 pixels and so gives no second tap.
        Assert.Single(Taps);
    }

    /// <summary>
    /// The two cases sit on either side of the limit: 24 pixels is still a tap and 25 is not.
    /// </summary>
    [Theory]
    [InlineData(24, true)]
    [InlineData(25, false)]
    public void A_finger_that_strays_is_no_tap(float pixels, bool isTap)
    {
        game.Drag(Middle, Middle + new Vector2(pixels, 0));
        Assert.Equal(isTap, Taps.Any());
    }

    [Fact]
    public void A_widget_takes_the_tap_before_the_world_unless_it_cannot_be_seen()
    {
        var button = game.Scene.Canvas.Children[0];
        game.Tap(Middle);
        button.Get<Panel>().Alpha = 0;
        game.Tap(Middle);
        // The panel is made visible again first, so the last tap tests hiding alone.
        button.Get<Panel>().Alpha = 1;
        button.Hide();
        game.Tap(Middle);

        Assert.Equal(["button tap", "box tap", "box tap"], Taps);
    }

    [Fact]
    public void The_right_button_is_two_fingers_that_tap_once()
    {
        Mouse.MoveTo(Middle);
        Mouse.SetRightButton(true);
        game.Step();
        Mouse.SetRightButton(false);
        game.Step();

        // Both touches are still listed in the frame of their release.
        Assert.Equal(2, game.Loop.Touches.Count);
        Assert.Single(Taps);
    }
}
