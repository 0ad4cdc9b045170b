namespace MagicCube.Game;

/// <summary>A camera that circles a point: a drag swings it round and up, and it coasts to a stop.</summary>
public sealed class CamControl : Component
{
    /// <summary>The share of its speed that the camera loses in a second.</summary>
    private const float Drag = 5;

    /// <summary>The degrees a second that one unit of mouse travel adds.</summary>
    private const float Swing = -50;

    /// <summary>The span of heights over which the camera brakes before either limit.</summary>
    private float heightRate;

    /// <summary>By height, how freely the camera rises and how freely it sinks.</summary>
    private Curve crvHeight = null!, crvLower = null!;

    private float angleSpeed;

    /// <summary>The velocity of the climb.</summary>
    private Vector3 posMove;

    /// <summary>The point that the camera looks at.</summary>
    public Vector3 center { get; init; }

    /// <summary>The radius of the orbit, which narrows to half of this at the greatest height.</summary>
    public float radius { get; init; } = 3;

    /// <summary>The place on the orbit, in degrees from the x axis towards the z axis.</summary>
    public float angle { get; set; } = 80;

    public float maxHeight { get; init; } = 3;

    public float minHeight { get; init; } = 0.5f;

    protected override void OnStart()
    {
        heightRate = (maxHeight + minHeight) / 2;
        crvHeight = new Curve((minHeight, 1), (maxHeight - heightRate, 1), (maxHeight, 0));
        crvLower = new Curve((minHeight, 0), (minHeight + heightRate, 1), (maxHeight, 1));
    }

    protected override void OnFrame()
    {
        var (height, seconds) = (Node.Position.Y, App.Clock.DeltaTime);
        var (rising, sinking) = (crvHeight.At(height), crvLower.At(height));
        if (App.Touches.Count > 0 && BoxBase.touch.Phase == TouchPhase.Moved)
        {
            var travel = App.Mouse.Axes;
            posMove.Y -= (travel.Y < 0 ? rising : sinking) * travel.Y;
            angleSpeed += travel.X * Swing;
        }

        var kept = 1 - MathF.Min(seconds * Drag, 1);
        angleSpeed *= kept;
        angle += seconds * angleSpeed;
        posMove *= kept;
        if (posMove.Y > 0 && height > maxHeight - heightRate)
            posMove.Y *= rising;

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        var distance = radius / 2 * (1 + rising);
        height = Math.Clamp(height + posMove.Y * seconds, minHeight, maxHeight);
        Node.Position = new(distance * cos, height, distance * sin);
        Node.LookAt(center);
    }
}
