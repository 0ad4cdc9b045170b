namespace MagicCube.TileGame;

/// <summary>The colours of the tiles.</summary>
public static class TilePalette
{
    /// <summary>Green, blue, red, cyan and yellow.</summary>
    public static IReadOnlyList<Rgba> Colors { get; } =
        [new(0, 1, 0), new(0, 0, 1), new(1, 0, 0), new(0, 1, 1), Rgba.Yellow];

    /// <summary>A colour as it is drawn: pure ones glare, and pure blue is lost against the backdrop.</summary>
    internal static Rgba Soften(Rgba color) => new(
        float.Lerp(0.13f, 1, color.R),
        float.Lerp(0.2f + 0.2f * color.B, 0.82f, color.G),
        float.Lerp(0.2f, 1 - 0.1f * color.G, color.B));
}
