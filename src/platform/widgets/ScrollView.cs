namespace MagicCube.Platform;

/// <summary>The direction of a list: rows go down, columns go right.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// Scrolls the clipped <see cref="Panel"/> on its node by drag, fling and wheel. The content is the
/// <see cref="WrapRowList"/> below it, or else the colliders below it.
/// </summary>
public sealed class ScrollView(Axis axis) : Component, IDraggable
{
    private const float UnitsPerNotch = 44;

    /// <summary>A fling keeps e to the minus this of its speed per second.</summary>
    private const float Friction = 8;

    /// <summary>Lets a finger grip the list between its rows too.</summary>
    private readonly BoxCollider grip = new(Vector3.One);

    private float speed;

    public Axis Axis { get; } = axis;

    public Panel Panel => field ??= Node.Get<Panel>();

    public bool IsDragging { get; private set; }

    /// <summary>How much of the content shows at once, from 0 to 1.</summary>
    public float VisibleShare =>
        ContentRange() is var (start, end) && end > start ? MathF.Min(Window / (end - start), 1) : 1;

    /// <summary>How far the list is scrolled, from 0 at its start to 1 at its end.</summary>
    public float Progress
    {
        get => Travel() is var (first, last) && last > first ? Math.Clamp((Middle - first) / (last - first), 0, 1) : 0;
        set => ScrollTo(
            Travel() is var (first, last) && float.IsFinite(last - first) ? float.Lerp(first, last, value) : Middle);
    }

    /// <summary>The direction from the start of the list towards its end.</summary>
    internal Vector2 Onward => Axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;

    /// <summary>The middle of the window, measured onward in the node's space.</summary>
    internal float Middle => Vector2.Dot(Panel.ClipOffset, Onward);

    private float Window => Panel.Size[(int)Axis];

    /// <summary>Scrolls on by a distance, or back by a negative one, as far as the content allows.</summary>
    public void ScrollBy(float distance) => ScrollTo(Middle + distance);

    public void Follow(Touch touch)
    {
        IsDragging = touch.HasMoved && touch.Phase != TouchPhase.Ended;
        Node.Find<Spring>()?.Stop();
        if (touch.Phase == TouchPhase.Ended)
            return;

        var distance = -Vector2.Dot(touch.Delta / Screen.Size * App.Scene.CanvasSize, Onward);
        // A spring may have left the list beyond its ends, and it must not jump from under a tap.
        if (distance != 0)
            ScrollBy(distance);
        speed = touch.HasMoved ? float.Lerp(speed, distance / MathF.Max(App.Clock.DeltaTime, 1e-3f), 0.4f) : 0;
    }

    internal void TurnWheel(float notches)
    {
        Node.Find<Spring>()?.Stop();
        speed -= notches * UnitsPerNotch * Friction;
    }

    protected override void OnCreate() => Node.Add(grip);

    protected override void OnFrame()
    {
        if (!IsDragging && speed != 0)
        {
            var kept = MathF.Exp(-Friction * App.Clock.DeltaTime);
            ScrollBy(speed * (1 - kept) / Friction);
            speed = MathF.Abs(speed) > 1 ? speed * kept : 0;
        }

        (grip.Center, grip.Size) = (new Vector3(Panel.ClipOffset, 0), new Vector3(Panel.Size, 1));
    }

    private void ScrollTo(float middle)
    {
        var (first, last) = Travel();
        Panel.Scroll(Onward * (Middle - Math.Clamp(middle, first, last)));
    }

    /// <summary>The first and the last place that the middle of the window may take.</summary>
    private (float First, float Last) Travel()
    {
        var (start, end) = ContentRange();
        return start > end ? (Middle, Middle) : (start + Window / 2, MathF.Max(start + Window / 2, end - Window / 2));
    }

    private (float Start, float End) ContentRange() => Node.FindBelow<WrapRowList>()?.Range ?? RangeOf(Node);

    /// <summary>What the colliders on and below a node span; with none, the end lies before the start.</summary>
    private (float Start, float End) RangeOf(SceneNode node)
    {
        var (start, end) = (float.PositiveInfinity, float.NegativeInfinity);
        if (!node.IsActiveInTree)
            return (start, end);

        if (node.Find<BoxCollider>() is { } box && box != grip)
        {
            var middle = Vector2.Dot(Node.ToLocal(node.ToWorld(box.Center)).AsVector2(), Onward);
            (start, end) = (middle - box.Size[(int)Axis] / 2, middle + box.Size[(int)Axis] / 2);
        }

        foreach (var child in node.ChildSpan)
        {
            var below = RangeOf(child);
            (start, end) = (MathF.Min(start, below.Start), MathF.Max(end, below.End));
        }

        return (start, end);
    }
}
