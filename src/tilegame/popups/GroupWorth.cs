namespace MagicCube.TileGame;

/// <summary>Writes the size and the worth of the selected group on its node's label.</summary>
public sealed class GroupWorth(test board) : Component
{
    private int tiles;

    protected override void OnFrame()
    {
        if (tiles == board.SelectedBox.Count)
            return;

        tiles = board.SelectedBox.Count;
        Node.Get<Label>().Text = tiles == 0 ? "0" : $"{tiles} 连消  [FFD714]{test.PointsFor(tiles)}[-] 分";
    }
}
