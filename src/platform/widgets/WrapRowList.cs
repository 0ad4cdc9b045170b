namespace MagicCube.Platform;

/// <summary>
/// A list of any length made of a few rows, its children: a row that scrolls out on one side comes back on the other.
/// A row's data index is its place in rows (0, -1, -2 ... going down; 0, 1, 2 ... going right) and is also its name.
/// The list is a child of a <see cref="ScrollView"/>'s node, and needs two rows more than fit into the window.
/// </summary>
public sealed class WrapRowList(float itemSize) : Component
{
    private int[] indices = [];

    /// <summary>Raised for a row that takes a new data index, with its place among the children and the index.</summary>
    public event Action<SceneNode, int, int>? RowMoved;

    /// <summary>The distance from one row to the next.</summary>
    public float ItemSize { get; } = itemSize;

    /// <summary>The lowest data index. While it equals <see cref="MaxIndex"/> the list has no ends.</summary>
    public int MinIndex { get; set; }

    public int MaxIndex { get; set; }

    /// <summary>Where the list starts and ends, measured onward in the scroll view's space.</summary>
    internal (float Start, float End) Range => MinIndex == MaxIndex
        ? (float.NegativeInfinity, float.PositiveInfinity)
        : (Origin + (Places.First - 0.5f) * ItemSize, Origin + (Places.Last + 0.5f) * ItemSize);

    private ScrollView View => field ??= Node.Parent!.Get<ScrollView>();

    private float Origin => Vector2.Dot(Node.LocalPosition.AsVector2(), View.Onward);

    /// <summary>Turns a place counted onward into a data index, and back.</summary>
    private int Sign => View.Axis == Axis.Vertical ? -1 : 1;

    private (int First, int Last) Places => MinIndex == MaxIndex
        ? (int.MinValue / 2, int.MaxValue / 2)
        : (Math.Min(MinIndex * Sign, MaxIndex * Sign), Math.Max(MinIndex * Sign, MaxIndex * Sign));

    /// <summary>Gives the rows to the indices round the window. This happens by itself in every frame.</summary>
    public void Arrange()
    {
        var rows = Node.Children;
        var (first, last) = Places;
        var nearest = (int)MathF.Round((View.Middle - Origin) / ItemSize - (rows.Count - 1) / 2f);
        var start = Math.Clamp(nearest, first, Math.Max(first, last - rows.Count + 1));
        for (var place = start; place < start + rows.Count; place++)
        {
            var slot = (place % rows.Count + rows.Count) % rows.Count;
            var (row, index) = (rows[slot], place * Sign);
            row.Active = place <= last;
            row.LocalPosition = new Vector3(View.Onward * (place * ItemSize), 0);
            if (indices[slot] == index)
                continue;

            (indices[slot], row.Name) = (index, index.ToString());
            RowMoved?.Invoke(row, slot, index);
        }
    }

    protected override void OnCreate()
    {
        indices = [.. Enumerable.Range(0, Node.Children.Count).Select(place => place * Sign)];
        foreach (var (row, index) in Node.Zip(indices))
            row.Name = index.ToString();
    }

    protected override void OnLateFrame() => Arrange();
}
