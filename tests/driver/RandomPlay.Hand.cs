namespace MagicCube.Driver;

// The careless player's hand: everything goes through the mouse, the wheel and the keyboard of a text field.
public sealed partial class RandomPlay
{
    /// <summary>Taps the puzzle in the middle of the gallery, which opens it.</summary>
    private void OpenInView()
    {
        Note($"tap the puzzle in view, {BoxBase.NowCubeName}");
        game.Tap(game.Shelf(BoxBase.NowCubeName));
    }

    private void TapControl()
    {
        var controls = game.ReachableControls().ToList();
        if (controls.Count == 0)
            return;

        var control = controls[random.Next(controls.Count)];
        Note($"tap control {Describe(control)}");
        game.Tap(control, twoFingers: random.Next(10) == 0);
    }

    private void Tap(Vector2 point)
    {
        Note($"tap {point}");
        game.Tap(point, twoFingers: random.Next(10) == 0);
    }

    /// <summary>A point about the middle of the screen, where the puzzle in play is seen.</summary>
    private Vector2 NearPuzzle() => Screen.Size / 2 + new Vector2(random.Next(-400, 400), random.Next(-500, 400));

    private Vector2 RandomPoint() => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);

    /// <summary>
    /// Presses with the left button, the left button and Ctrl, or the right button, travels over some frames, and
    /// lifts; without an end, it swipes a short way.
    /// </summary>
    private void Drag(Vector2 from, Vector2? end)
    {
        var to = end ?? from + new Vector2(random.Next(-300, 300), random.Next(-300, 300));
        var (frames, button) = (random.Next(1, 25), random.Next(6));
        var buttonName = button switch { 0 => "ctrl", 1 => "right", _ => "left" };
        Note($"drag {from} to {to} in {frames} frames with {buttonName}");
        Press(from, button);
        for (var frame = 1; frame <= frames; frame++)
        {
            game.Loop.Mouse.MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
            game.Step();
        }

        Release();
    }

    private void Hold()
    {
        var (point, seconds) = (RandomPoint(), random.NextSingle() * 2);
        Note($"hold {point} for {seconds:0.00} s");
        Press(point, random.Next(6));
        game.Run(seconds);
        Release();
    }

    private void Press(Vector2 point, int button)
    {
        var mouse = game.Loop.Mouse;
        mouse.MoveTo(point);
        mouse.SetCtrl(button == 0);
        if (button == 1)
            mouse.SetRightButton(true);
        else
            mouse.SetLeftButton(true);
        game.Step();
    }

    private void Release()
    {
        var mouse = game.Loop.Mouse;
        mouse.SetLeftButton(false);
        mouse.SetRightButton(false);
        mouse.SetCtrl(false);
        game.Step();
    }

    private void Wheel()
    {
        var notches = random.Next(-3, 4);
        Note($"wheel {notches} at the pointer");
        game.Loop.Mouse.MoveTo(RandomPoint());
        game.Loop.Mouse.TurnWheel(notches);
        game.Step();
    }

    private void Type()
    {
        if (game.Scene.Focus is not { } field)
            return;
        var text = Typings[random.Next(Typings.Length)];
        Note($"type \"{text}\" into {field.Node}");
        field.Type(text);
        game.Step();
    }

    private void Wait()
    {
        var seconds = random.NextSingle() * random.NextSingle() * 6;
        Note($"wait {seconds:0.00} s");
        game.Run(seconds);
    }
}
