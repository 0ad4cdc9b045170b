namespace MagicCube.TileGame;

/// <summary>Marks a tile's top trigger, which is only there for the tile above to land on.</summary>
public sealed class TopOnTriggerEnter : Component;
