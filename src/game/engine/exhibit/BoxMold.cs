namespace MagicCube.Game;

/// <summary>The kinds of ExhibitCube.</summary>
public enum BoxMold
{
    normal,

    /// <summary>A corner and an edge are one piece, which no turn may split.</summary>
    bind,

    /// <summary>There are no centres.</summary>
    hollow,

    /// <summary>It paints and plays formulas, and is not turned by hand.</summary>
    teaching,
}
