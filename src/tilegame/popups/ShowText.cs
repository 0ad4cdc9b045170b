namespace MagicCube.TileGame;

/// <summary>A flying label: a tile's points on their way to the score, or a total that rises and fades.</summary>
public sealed class ShowText : Component
{
    private const float FinalScale = 80;
    private const float PointsScaleSpeed = 120, TotalScaleSpeed = 140;
    private const float RiseSpeed = 200, SinkSpeed = 25, SinkDepth = 50;

    /// <summary>Where <see cref="textTarget"/> stands.</summary>
    private Vector3 targetPos;

    /// <summary>The vertical and the horizontal speed, with which each axis takes one second.</summary>
    private float UpSpeed, AboutSpeed;

    /// <summary>The label is fading.</summary>
    private bool alphaOn;

    /// <summary>The points to show.</summary>
    public int addNumber { get; set; }

    /// <summary>A text to show in place of points.</summary>
    public string? showString { get; init; }

    /// <summary>The node to fly to, which has the same parent.</summary>
    public SceneNode? textTarget { get; set; }

    /// <summary>The label is flying to <see cref="textTarget"/>.</summary>
    public bool IsOn { get; set; }

    /// <summary>The label is rising to <see cref="TotalPos"/>.</summary>
    public bool IsShowTotalOn { get; set; }

    /// <summary>Where a total rises to, and then where it sinks to.</summary>
    public Vector3 TotalPos { get; set; }

    public Rgba myColor { get; set; } = Rgba.White;

    private Label myUiLabel => field ??= Node.GetBelow<Label>();

    protected override void OnStart()
    {
        (myUiLabel.Text, myUiLabel.Color) = (showString ?? addNumber.ToString(), myColor);
        if (textTarget is null)
            return;

        targetPos = textTarget.LocalPosition;
        var way = Vector3.Abs(targetPos - Node.LocalPosition);
        (AboutSpeed, UpSpeed) = (way.X, way.Y);
    }

    protected override void OnFrame()
    {
        if (IsOn && Fly(targetPos, AboutSpeed, UpSpeed, PointsScaleSpeed))
            Node.Destroy();
        if (IsShowTotalOn && Fly(TotalPos, 2 * AboutSpeed, RiseSpeed, TotalScaleSpeed))
            (TotalPos, alphaOn, IsShowTotalOn) = (TotalPos - Vector3.UnitY * SinkDepth, true, false);
        if (alphaOn)
            Fade();
    }

    /// <summary>One frame of a flight; tells whether the label has arrived.</summary>
    private bool Fly(Vector3 target, float speedX, float speedY, float scaleSpeed)
    {
        var (place, seconds) = (Node.LocalPosition, App.Clock.DeltaTime);
        var scale = Motion.Towards(Node.LocalScale.X, FinalScale, scaleSpeed * seconds);
        Node.LocalScale = new Vector3(scale, scale, 1);
        Node.MoveTo(
            Motion.Towards(place.X, target.X, speedX * seconds), Motion.Towards(place.Y, target.Y, speedY * seconds));
        return Node.LocalPosition.IsAt(target);
    }

    private void Fade()
    {
        Node.LocalPosition = Motion.Towards(Node.LocalPosition, TotalPos, SinkSpeed * App.Clock.DeltaTime);
        myUiLabel.Alpha = Motion.Towards(myUiLabel.Alpha, 0, App.Clock.DeltaTime);
        if (myUiLabel.Alpha <= 0)
            Node.Destroy();
    }
}
