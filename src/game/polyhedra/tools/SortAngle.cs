namespace MagicCube.Game;

/// <summary>A corner of a cut's outline, by its index, with its angle in radians round the middle of the cut.</summary>
public readonly record struct SortAngle(int Index, float Angle)
{
    /// <summary>The order in which a cap is fanned: the largest angle first.</summary>
    public static int Compare(SortAngle a, SortAngle b) => b.Angle.CompareTo(a.Angle);
}
