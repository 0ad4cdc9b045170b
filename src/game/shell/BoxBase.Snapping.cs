namespace MagicCube.Game;

public static partial class BoxBase
{
    /// <summary>The bound that is none.</summary>
    public const int Unbounded = -1;

    /// <summary>
    /// A value brought within its bounds and snapped to the nearest multiple of a step; a bias favours the upper one.
    /// A negative value always snaps towards zero.
    /// </summary>
    public static int TheNearestint(int value, int step, int bias, int min, int max)
    {
        if (min != Unbounded)
            value = Math.Max(value, min);
        if (max != Unbounded)
            value = Math.Min(value, max);

        var (lower, upper) = (value / step * step, step * (int)Math.Ceiling((double)value / step));
        return bias + Math.Abs(value - lower) < Math.Abs(upper - value) ? lower : upper;
    }
}
