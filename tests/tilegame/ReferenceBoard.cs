namespace MagicCube.TileGame.Tests;

/// <summary>The rules in their plainest form: columns of colours, each from the bottom up.</summary>
internal sealed class ReferenceBoard(List<List<int>> columns)
{
    public List<List<int>> Columns { get; } = columns;

    public IEnumerable<(int X, int Y)> Cells =>
        Columns.SelectMany((column, x) => Enumerable.Range(0, column.Count).Select(y => (x, y)));

    public List<(int X, int Y)> CellsInGroups => [.. Cells.Where(cell => GroupAt(cell).Count > 1)];

    public HashSet<(int X, int Y)> GroupAt((int X, int Y) start)
    {
        var group = new HashSet<(int X, int Y)>();
        Fill(start.X, start.Y);
        return group;

        void Fill(int x, int y)
        {
            if (x < 0 || x >= Columns.Count || y < 0 || y >= Columns[x].Count)
                return;
            if (Columns[x][y] != Columns[start.X][start.Y] || !group.Add((x, y)))
                return;

            Fill(x - 1, y);
            Fill(x + 1, y);
            Fill(x, y - 1);
            Fill(x, y + 1);
        }
    }

    /// <summary>Takes a group out and lets the rest fall; emptied columns stay.</summary>
    public void Remove(IEnumerable<(int X, int Y)> group)
    {
        foreach (var (x, y) in group.OrderByDescending(cell => cell.Y))
            Columns[x].RemoveAt(y);
    }

    public void CloseColumns() => Columns.RemoveAll(column => column.Count == 0);
}
