namespace MagicCube.TileGame;

/// <summary>The scenes of the tile games.</summary>
public static class TileScenes
{
    public static IReadOnlyList<SceneDefinition> All { get; } = [];
}
