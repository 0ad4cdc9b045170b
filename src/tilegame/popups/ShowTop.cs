namespace MagicCube.TileGame;

/// <summary>The level banner. It slides in with the level and its target, and then deals the board.</summary>
public sealed class ShowTop : Component
{
    public const float StartHeight = 600, RestHeight = 300;
    private const float Speed = 400;

    /// <summary>Where the banner comes to rest.</summary>
    private Vector3 targetPos;

    /// <summary>The banner is sliding in.</summary>
    public bool ShowOn { get; private set; } = true;

    /// <summary>The board's node.</summary>
    public required SceneNode T { get; init; }

    /// <summary>The board.</summary>
    private test tes => field ??= T.Get<test>();

    /// <summary>Slides in anew, for the next level.</summary>
    public void SlideIn()
    {
        ShowOn = true;
        Node.MoveTo(0, StartHeight);
    }

    protected override void OnStart() => targetPos = new Vector3(Node.LocalPosition.X, RestHeight, 0);

    protected override void OnFrame()
    {
        if (!ShowOn)
            return;

        Node.Children[0].Get<Label>().Text = $"Level {tes.Level}";
        Node.Children[1].Get<Label>().Text = tes.targetScore.ToString();
        Node.LocalPosition = Motion.Towards(Node.LocalPosition, targetPos, Speed * App.Clock.DeltaTime);
        if (!Node.LocalPosition.IsAt(targetPos))
            return;

        ShowOn = false;
        tes.RestGame();
    }
}
