namespace MagicCube.TileGame;

/// <summary>The board's geometry. A cell's id is row x 10 + column, counted from the bottom left.</summary>
public static class Cell
{
    /// <summary>The cells in a row, and in a column.</summary>
    public const int Side = 10;

    public const int Count = Side * Side;

    /// <summary>The distance from one cell to the next.</summary>
    public const float Pitch = 60;

    public static int Column(int id) => id % Side;

    public static int Row(int id) => id / Side;

    /// <summary>Where a cell lies in the board's space.</summary>
    public static Vector3 Home(int id) => new(Column(id) * Pitch, Row(id) * Pitch, 0);

    /// <summary>The id of the cell whose home is at a place.</summary>
    public static int At(Vector3 home) => (int)(home.X / Pitch) + (int)(home.Y / Pitch) * Side;

    /// <summary>The row or column line nearest to a coordinate.</summary>
    public static float Snap(float coordinate) => MathF.Round(coordinate / Pitch) * Pitch;

    /// <summary>The cells below, above, left and right of a cell, as far as the board has them.</summary>
    public static IEnumerable<int> Neighbours(int id)
    {
        if (Row(id) > 0)
            yield return id - Side;
        if (Row(id) < Side - 1)
            yield return id + Side;
        if (Column(id) > 0)
            yield return id - 1;
        if (Column(id) < Side - 1)
            yield return id + 1;
    }
}
