namespace MagicCube.TileGame;

// The refill mode: a new tile falls in for every cleared one, so the board is always full.
public sealed partial class test
{
    /// <summary>The height at which the lowest new tile waits, and the distance between waiting rows.</summary>
    private const float WaitingHeight = 960, WaitingPitch = 65;

    /// <summary>The new tiles of the current clear. Until it lands, each has its forerunner's id plus 100.</summary>
    private List<StartMove> NewBoxSm = [];

    /// <summary>How many of the new tiles have landed.</summary>
    private int MoveNewBox = -1;

    /// <summary>Orders tiles by id.</summary>
    private static void Sort(List<StartMove> tiles) => tiles.Sort((a, b) => a.Id.CompareTo(b.Id));

    private StartMove AddReplacement(StartMove cleared)
    {
        var tile = AddTile(cleared.Node.LocalPosition.X, WaitingHeight);
        (tile.Id, tile.ToDownOnoff) = (cleared.Id + Cell.Count, false);
        return tile;
    }

    /// <summary>Stacks the new tiles above the board, in the shape of the group that they replace.</summary>
    private void NewBoxPos()
    {
        var lowestRow = NewBoxSm.Min(tile => Cell.Row(tile.Id));
        foreach (var tile in NewBoxSm)
            tile.Node.MoveTo(tile.Node.LocalPosition.X, WaitingHeight + WaitingPitch * (Cell.Row(tile.Id) - lowestRow));
    }

    private void ReleaseNewTiles()
    {
        MoveNewBox = 0;
        foreach (var tile in NewBoxSm)
            tile.ToDownOnoff = tile.IsNewBox = true;
    }

    private void CountRefillFall(StartMove landed)
    {
        if (landed.IsNewBox)
            MoveNewBox++;

        // New tiles fall faster than those that hopped, so the last new one need not be the last to land.
        if (MoveNewBox == NewBoxSm.Count && !AllSm.Exists(tile => tile.IsIdChanged))
            Settle();
    }

    /// <summary>Brings the list, the children and the ids into one order again, and resumes play.</summary>
    private void Settle()
    {
        Sort(AllSm);
        Node.Add(AllSm.Select(tile => tile.Node));
        Renumber();
        state = GameState.Normal;
    }
}
