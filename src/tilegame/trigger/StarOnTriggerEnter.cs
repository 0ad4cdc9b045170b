namespace MagicCube.TileGame;

/// <summary>A tile's bottom trigger: the tile rests for as long as this touches the floor or another tile.</summary>
public sealed class StarOnTriggerEnter : Component
{
    /// <summary>The name of the floor, and of the wall.</summary>
    public const string Bound = "Bound";

    private TObottom Tile => field ??= Node.Parent!.Get<TObottom>();

    protected override void OnContactBegin(Collider other)
    {
        (Tile.ONoff, Tile.BottomBox) = (false, other.Node.Parent);
        Tile.BottomBox?.Find<TObottom>()?.TopBox = Tile.Node;
        TellColumn(rests: true);

        // A contact is noticed up to a frame's fall too late, which would add up over a column.
        Tile.Node.MoveTo(0, Cell.Snap(Tile.Node.LocalPosition.Y));
    }

    protected override void OnContactEnd(Collider other)
    {
        TellColumn(rests: false);
        Tile.ONoff = true;
    }

    protected override void OnRemove()
    {
        TellColumn(rests: false);
        Tile.TopBox?.Get<TObottom>().ONoff = true;
    }

    private void TellColumn(bool rests)
    {
        if (Tile.BottomBox?.Name == Bound)
            Tile.Column.LeftON = rests;
    }
}
