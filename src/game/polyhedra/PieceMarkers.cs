namespace MagicCube.Game;

/// <summary>Marks the body of a piece in a polyhedron's matrix.</summary>
public sealed class HedraCubeBase : Component
{
    /// <summary>The visible body of the same piece; its parent is the group that turns.</summary>
    public SceneNode MyRender { get; set; } = null!;
}

/// <summary>What a tap on a sticker of the tetrahedral model selects.</summary>
public sealed class PieceDefaultSet : Component
{
    public required int LayerId { get; init; }

    public required int AxisId { get; init; }
}

/// <summary>Marks the visible body of a piece.</summary>
public sealed class thisiscube : Component;
