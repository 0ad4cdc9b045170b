namespace MagicCube.Platform;

/// <summary>A smooth curve through keys in rising order of time: flat at every key, and constant beyond them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>From 0 to 1 within one unit of time, starting and ending gently.</summary>
    public static readonly Curve Ease = new((0, 0), (1, 1));

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (before, after) = (keys[i - 1], keys[i]);
            if (time >= after.Time)
                continue;

            var part = (time - before.Time) / (after.Time - before.Time);
            return float.Lerp(before.Value, after.Value, part * part * (3 - 2 * part));
        }

        return keys[^1].Value;
    }
}
