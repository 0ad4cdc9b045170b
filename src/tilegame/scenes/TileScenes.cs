/*
 * Lists the tile games by name, each with the method that builds it; two share one builder and
 * differ only in the mode passed to it.
 */
namespace MagicCube.TileGame;

/// <summary>The scenes of the tile games.</summary>
public static class TileScenes
{
    public const string Levels = "tiles";
    public const string Refill = "tiles-refill";
    public const string Trigger = "tiles-trigger";

    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(Levels, scene => BoardScene.Build(scene, test.NormalMode)),
        new(Refill, scene => BoardScene.Build(scene, test.RefillMode)),
        new(Trigger, TriggerScene.Build),
    ];
}
