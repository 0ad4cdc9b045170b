namespace MagicCube.Platform;

/// <summary>Lays its node's children out in rows, the first at the origin, going right and then down.</summary>
public sealed class Grid(float cellWidth, float cellHeight, int columns = int.MaxValue) : Component
{
    public void Arrange()
    {
        foreach (var (index, child) in Node.Where(child => !child.IsDestroyed).Index())
            child.MoveTo(index % columns * cellWidth, -(index / columns) * cellHeight);
    }

    protected override void OnStart() => Arrange();
}
