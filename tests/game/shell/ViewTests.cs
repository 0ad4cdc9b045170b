/*
 * Checks how an opened 3M cube is viewed: locators, the inset, idle spinning, the breathing
 * camera, blinkers and the help window. Every test gets its own game with the cube already open.
 * IsAtRest is the common measure for whether the view has left its starting rotation or returned
 * to it.
 */
namespace MagicCube.Game.Tests;

public sealed class ViewTests : IDisposable
{
    private readonly HeadlessCubeGame game = HeadlessCubeGame.Playing("3M");

    private SceneNode Cube => game.Shelf("3M");

    /// <summary>
    /// Compares the local rotation with the puzzle's InitRotate and allows for small rounding
    /// errors.
    /// </summary>
    private bool IsAtRest =>
        Rotations.Angle(Cube.LocalRotation, Rotations.FromEuler(BoxBase.Ac.NowRtc.InitRotate)) < 0.1f;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_locator_brings_its_face_to_where_the_front_rests()
    {
        var front = Cube.Rotation.Rotate(Face.Normals[Face.Front]);
        // Counts down so that the front comes last and has to be brought back from another face.
        for (var face = Face.Down; face >= Face.Front; face--)
        {
            game.Press($"Locator {Face.Letters[face]}");
            Assert.True(Rotations.Angle(front, Cube.Rotation.Rotate(Face.Normals[face])) < 0.1f);
        }
    }

    [Fact]
    public void Only_a_drag_over_the_inset_turns_the_view_and_it_lets_go_with_the_finger()
    {
        game.Drag(new(100, 300), new(280, 300));
        Assert.True(IsAtRest);

        // A point on the side towards the viewer, kept in the cube's own space. After 180 pixels
        // of drag it must point along X, which is a quarter turn.
        var nearSide = Cube.ToLocal(Cube.Position - Vector3.UnitZ);
        game.Drag(new(100, 1900), new(280, 1900));

        Assert.True(Rotations.Angle(Vector3.UnitX, Cube.ToWorld(nearSide) - Cube.Position) < 0.1f);
        Assert.False(BoxBase.Dr.isonDragRotate);
        game.Drag(new(100, 1900), new(700, 900));
        Assert.False(BoxBase.Dr.isonDragRotate);
        game.Leave();
        Assert.True(IsAtRest);
    }

    [Fact]
    public void A_puzzle_left_alone_spins_until_a_touch_which_presses_nothing()
    {
        // Noted while the button can still be reached; once the spin has begun, no control can.
        var leave = game.ScreenPointOf(BoxBase.allGT.SelectTran);
        // Still at rest after 28 seconds and spinning after 31, so the spin starts in between.
        game.Run(28);
        Assert.True(IsAtRest);
        game.Run(3);
        Assert.False(IsAtRest);
        Assert.Empty(game.ReachableControls());

        // Lands where the leave button was, yet must only stop the spin: the gallery button is
        // still there afterwards.
        game.Tap(leave);
        game.Settle();

        Assert.True(IsAtRest);
        Assert.NotNull(game.FindControl(Captions.Gallery));
    }

    [Fact]
    public void Turns_quicken_the_breathing_to_a_floor_and_it_calms_down_again()
    {
        for (var turn = 0; turn < 25; turn++)
            BoxBase.Bef.Quicken();
        game.Run(2.9f);
        // 25 calls in a row must not push the duration below 0.2.
        Assert.Equal(0.2f, BoxBase.Bef.Duration);
        Assert.InRange(BoxBase.Ac.MainCamera.FieldOfView, 25.6f, 26);

        game.Run(6);
        Assert.InRange(BoxBase.Bef.Duration, 4, 4.1f);
    }

    [Fact]
    public void A_blinker_fades_in_and_out_eight_times_a_second_and_holds_its_alpha_until_switched_off()
    {
        var blinker = BoxBase.allGT.flash[0];
        var outline = blinker.Node.GetBelow<Sprite>();
        blinker.FlashOn = true;
        // At 160 frames a second, eight cycles a second take 20 frames each, so the 20 samples
        // cover one whole cycle.
        game.FrameTime = 1f / 160;
        var alphas = Enumerable.Range(0, 20).Select(_ =>
        {
            game.Step();
            return outline.Alpha;
        }).ToList();
        Assert.InRange(alphas.Min(), 0, 0.1f);
        Assert.InRange(alphas.Max(), 0.9f, 1);

        // Clearing the flag freezes the alpha where it is; only FlashOff sets it back to 1.
        blinker.FlashOn = false;
        var held = outline.Alpha;
        game.Run(0.3f);
        Assert.Equal(held, outline.Alpha);
        BoxBase.allGT.FlashOff();
        Assert.Equal((false, 1f), (blinker.FlashOn, outline.Alpha));
    }

    [Fact]
    public void The_help_window_keeps_the_game_behind_it_out_of_reach_until_it_is_closed()
    {
        game.Tap("?");
        Assert.Null(game.FindControl(Captions.Gallery));
        game.Tap("推荐应用");
        game.Tap("更多应用");
        game.Tap("Close");
        game.Leave();

        // Only the last two calls count, as the host may have logged others before.
        Assert.Equal(["showAppWall", "showMore"], game.Host.Calls[^2..]);
    }
}
