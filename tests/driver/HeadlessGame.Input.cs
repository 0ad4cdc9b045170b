namespace MagicCube.Driver;

// The player's hand. Everything goes through the mouse, so only what a player could reach can be used.
public partial class HeadlessGame
{
    /// <summary>Taps the control that shows a caption or, failing that, has that name.</summary>
    public void Tap(string caption) =>
        Tap(FindControl(caption) ?? throw new InvalidOperationException($"No control \"{caption}\" can be reached."));

    /// <summary>Taps the place of the screen where a node of the world or of the canvas is seen.</summary>
    public void Tap(SceneNode node, bool twoFingers = false) => Tap(ScreenPointOf(node), twoFingers);

    public void Tap(Vector2 screenPoint, bool twoFingers = false) => Drag(screenPoint, screenPoint, 0, twoFingers);

    /// <summary>Presses, travels in a straight line over some frames, and lifts.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 12, bool twoFingers = false)
    {
        Loop.Mouse.MoveTo(from);
        Loop.Mouse.SetCtrl(twoFingers);
        Loop.Mouse.SetLeftButton(true);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Loop.Mouse.MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Loop.Mouse.SetLeftButton(false);
        Loop.Mouse.SetCtrl(false);
        Step();
    }

    /// <summary>Taps a text field and types into it.</summary>
    public void Type(TextField field, string text)
    {
        Tap(field.Node);
        (Scene.Focus ?? throw new InvalidOperationException($"{field.Node} took no focus.")).Type(text);
    }

    public Vector2 ScreenPointOf(SceneNode node)
    {
        var root = node;
        while (root.Parent is not null)
            root = root.Parent;
        return root == Scene.Canvas
            ? Scene.CanvasToScreen(node.Position.AsVector2())
            : Scene.MainCamera!.ToScreen(node.Position).AsVector2();
    }

    /// <summary>The controls of the canvas that a tap on their middle would reach now.</summary>
    public IEnumerable<SceneNode> ReachableControls() =>
        from collider in Scene.Canvas.AllBelow<Collider>()
        let point = ScreenPointOf(collider.Node)
        where new Rect(0, 0, Screen.Width, Screen.Height).Contains(point) && Scene.WidgetAt(point) == collider
        select collider.Node;

    /// <summary>The reachable control that shows a caption or, failing that, has that name.</summary>
    public SceneNode? FindControl(string caption)
    {
        var controls = ReachableControls().ToList();
        return controls.FindLast(control => control.AllBelow<Label>().Exists(label => label.Text == caption))
            ?? controls.Find(control =>
                control.Name == caption && control.FindBelow<Label>() is not { Text.Length: > 1 });
    }
}
