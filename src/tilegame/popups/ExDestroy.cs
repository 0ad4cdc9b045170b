namespace MagicCube.TileGame;

/// <summary>Removes an explosion when it is over.</summary>
public sealed class ExDestroy : Component
{
    public const float Seconds = 0.5f;

    protected override void OnStart() => After(Wait.Seconds(Seconds), Node.Destroy);
}
