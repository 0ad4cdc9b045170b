namespace MagicCube.TileGame;

/// <summary>Makes the game-over label grow and spin once round, both within a second.</summary>
public sealed class ShowGameOver : Component
{
    private const float FullScale = 100, ScaleSpeed = 80, FullTurn = 360;

    /// <summary>How far the label has turned, in degrees.</summary>
    private float angle;

    /// <summary>The label is still growing or turning.</summary>
    public bool ShowOn { get; private set; } = true;

    protected override void OnFrame()
    {
        if (!ShowOn)
            return;

        var scale = Motion.Towards(Node.LocalScale.X, FullScale, ScaleSpeed * App.Clock.DeltaTime);
        angle = Motion.Towards(angle, FullTurn, FullTurn * App.Clock.DeltaTime);
        (Node.LocalScale, Node.LocalEuler) = (new Vector3(scale, scale, 1), new Vector3(0, 0, angle));
        ShowOn = scale < FullScale || angle < FullTurn;
    }
}
