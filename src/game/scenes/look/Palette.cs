namespace MagicCube.Game;

/// <summary>The colours of the puzzles. Those of the interface are in <see cref="Theme"/>.</summary>
public static class Palette
{
    /// <summary>By colour id: front, back, left, right, top, down, as on a real cube held yellow side up.</summary>
    public static readonly IReadOnlyList<Rgba> Faces =
        Colors(0x1E6EF5, 0x14B95F, 0xFF8714, 0xE62D37, 0xFFD714, 0xF5F5F5);

    /// <summary>The colour ids 6 to 11, for the puzzle that has twelve sides.</summary>
    public static readonly IReadOnlyList<Rgba> FurtherFaces =
        Colors(0x8E44E8, 0xFF8FC8, 0x5FDCF5, 0xB4F046, 0x96592D, 0x8C96AA);

    /// <summary>A sticker without a colour.</summary>
    public static readonly Rgba Neutral = Rgba.Hex(0x6E7487);

    /// <summary>The plastic under the stickers.</summary>
    public static readonly Rgba Body = Rgba.Hex(0x15161C);

    /// <summary>The plastic of a selected or turning layer.</summary>
    public static readonly Rgba Highlight = Rgba.Hex(0xE4E7F2);

    private static Rgba[] Colors(params int[] codes) => Array.ConvertAll(codes, code => Rgba.Hex(code));
}
