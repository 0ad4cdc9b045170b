namespace MagicCube.TileGame;

/// <summary>The selection of the trigger-driven game, shared by all its tiles.</summary>
public sealed class StaticList
{
    /// <summary>The selected tiles, in the order in which they joined.</summary>
    public List<TObottom> AllCheakedBox { get; } = [];

    /// <summary>The colour that the selected tiles had.</summary>
    public Rgba BoxColor { get; set; }
}
