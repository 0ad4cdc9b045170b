namespace MagicCube.TileGame;

// After a clear the tiles above it fall, and the columns right of an emptied one close the gap.
public sealed partial class test
{
    private const float HopHeight = 30;

    /// <summary>The tiles of the bottom row.</summary>
    private List<StartMove> ssm = [];

    /// <summary>The moves that have landed, and the moves that were planned.</summary>
    private int NowMovebox, totalMoveBox;

    /// <summary>Every planned fall has landed.</summary>
    private bool isDowned;

    internal void CountFall(StartMove tile)
    {
        if (GameMode == RefillMode)
            CountRefillFall(tile);
        else if (++NowMovebox == totalMoveBox)
            isDowned = true;
    }

    internal void CountSlide()
    {
        if (++NowMovebox != totalMoveBox)
            return;

        RestId();
        isSameExposure = IsSameExposure();
    }

    /// <summary>1 when an unselected tile stands directly on the group, else 0.</summary>
    private int IsBoxOnHaveTODownBox() =>
        SelectedBox.Exists(tile => TileAt(tile.Id + Cell.Side) is { IsSelected: false }) ? 1 : 0;

    /// <summary>Plans the falls over the group, after making the tiles that replace it in the refill mode.</summary>
    private void DeleteBox(int mode)
    {
        // List order is bottom to top within a column, so each plan starts from the places of the one before.
        var group = AllSm.FindAll(tile => tile.IsSelected);
        NewBoxSm = mode == RefillMode ? group.ConvertAll(AddReplacement) : [];
        group.ForEach(ToDown);
    }

    /// <summary>Plans how the tiles above a removed one close up over it, keeping their order.</summary>
    private void ToDown(StartMove removed)
    {
        var above = ColumnOf(removed).Where(tile => tile.Id > removed.Id).OrderBy(tile => tile.Id);
        foreach (var (index, tile) in above.Index())
        {
            tile.PlanMove(removed.TargetV + Vector3.UnitY * (index * Cell.Pitch));
            tile.TOUpPos = tile.Node.LocalPosition + Vector3.UnitY * HopHeight;
        }
    }

    /// <summary>Starts the hops of the unbroken run of tiles that stood directly above a cell at the tap.</summary>
    private void BoxOnBoxToDown(int id)
    {
        for (var above = id + Cell.Side; TileAt(above) is { } tile; above += Cell.Side)
            tile.ToUpOnOff = true;
    }

    /// <summary>Rebuilds <see cref="ssm"/>.</summary>
    private void RestId() => ssm = AllSm.FindAll(tile => Cell.Row(tile.Id) == 0);

    /// <summary>Starts closing the first gap between columns and gives its last column, or -1 for none.</summary>
    private int FindDestroyBoxId()
    {
        var emputNumber = 0;
        for (var column = 0; column < Cell.Side; column++)
        {
            if (IsFilled(column))
                continue;

            emputNumber++;
            if (!IsFilled(column + 1))
                continue;

            UpBoxesToLeft(FindRightBoxId(column), column + 1 - emputNumber);
            return column;
        }

        return -1;

        bool IsFilled(int column) => ssm.Exists(tile => tile.Id == column);
    }

    /// <summary>The bottom tiles right of a column, from left to right.</summary>
    private List<StartMove> FindRightBoxId(int column) =>
        [.. ssm.Where(tile => tile.Id > column).OrderBy(tile => tile.Id)];

    /// <summary>Slides the columns that stand on some bottom tiles into consecutive places.</summary>
    private void UpBoxesToLeft(List<StartMove> rightMove, int firstColumn)
    {
        (NowMovebox, totalMoveBox) = (0, 0);
        foreach (var (index, bottom) in rightMove.Index())
        {
            foreach (var tile in ColumnOf(bottom))
            {
                tile.PlanMove(tile.TargetV with { X = (firstColumn + index) * Cell.Pitch });
                tile.ToLeftOnoff = true;
                totalMoveBox++;
            }
        }
    }

    private IEnumerable<StartMove> ColumnOf(StartMove member) =>
        AllSm.Where(tile => Cell.Column(tile.Id) == Cell.Column(member.Id));
}
