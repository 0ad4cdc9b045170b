namespace MagicCube.Game;

/// <summary>What an ExhibitCube or a PolyhedronPuzzle is doing.</summary>
public enum BoxStatu
{
    /// <summary>Solved, and waiting for a scramble.</summary>
    init,

    /// <summary>Taking the player's turns.</summary>
    normal,

    /// <summary>Being scrambled.</summary>
    reStart,

    /// <summary>Showing or replaying downloaded moves.</summary>
    demo,

    /// <summary>Back in the gallery.</summary>
    select,

    /// <summary>Playing a teaching formula.</summary>
    formulaPlay,
}
