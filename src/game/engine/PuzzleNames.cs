namespace MagicCube.Game;

/// <summary>The puzzles that the code treats specially. A puzzle's name also begins its preference keys.</summary>
public static class PuzzleNames
{
    /// <summary>The ExhibitCube that a new player meets first.</summary>
    public const string First = "2M";

    public const string Teaching = "3MT";

    /// <summary>The exhibit that hosts the MakerCube.</summary>
    public const string Maker = "kv6";

    public const string Tetrahedron = "4H";
    public const string Dodecahedron = "12H";

    /// <summary>The ClassicCube on which only the white cross counts; it is in play until another is picked.</summary>
    public const string Cross = "G";

    /// <summary>The ClassicCube whose stickers show their colour only at home.</summary>
    public const string HomeColors = "T";

    public const string Digits = "D";
    public const string Picture = "C";
    public const string NoCenters = "P";

    /// <summary>The ClassicCube that takes the colours of a real one.</summary>
    public const string Entry = "E";
}
