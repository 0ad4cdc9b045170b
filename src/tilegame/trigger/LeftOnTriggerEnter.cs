namespace MagicCube.TileGame;

/// <summary>A tile's left trigger: links the tile to its left neighbour, and stops its sliding column.</summary>
public sealed class LeftOnTriggerEnter : Component
{
    private TObottom Tile => field ??= Node.Parent!.Get<TObottom>();

    protected override void OnContactBegin(Collider other)
    {
        var neighbour = other.Node.Parent!;
        Tile.Column.StopAt(neighbour.Parent!);
        Tile.LeftBox = neighbour;
        neighbour.Find<TObottom>()?.RightBox = Tile.Node;
    }

    /// <summary>Tiles that have parted are no longer neighbours, or a group would reach across the gap.</summary>
    protected override void OnContactEnd(Collider other)
    {
        var neighbour = other.Node.Parent!;
        if (Tile.LeftBox == neighbour)
            Tile.LeftBox = null;
        if (neighbour.Find<TObottom>() is { } left && left.RightBox == Tile.Node)
            left.RightBox = null;
    }
}
