namespace MagicCube.Game;

/// <summary>The materials that all puzzles share.</summary>
public static class Materials
{
    /// <summary>The stickers by colour id: the six of a cube, then six more.</summary>
    public static readonly IReadOnlyList<Material> Stickers =
        [.. Palette.Faces.Concat(Palette.FurtherFaces).Select(Sticker)];

    /// <summary>A sticker without a colour.</summary>
    public static readonly Material Neutral = Sticker(Palette.Neutral);

    public static readonly Material Body = new(Palette.Body) { Gloss = 0.5f };

    /// <summary>The body of a selected or turning layer.</summary>
    public static readonly Material Highlight = new(Palette.Highlight) { Gloss = 0.3f };

    public static Material Sticker(Rgba color) => new(color) { Gloss = 0.6f };
}
