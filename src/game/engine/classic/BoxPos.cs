namespace MagicCube.Game;

/// <summary>One entry of a step list: a face turn of the ClassicCube, or a separator.</summary>
public sealed record BoxPos
{
    /// <summary>The entry is no turn but the mark between two formulas.</summary>
    public bool isItween { get; init; }

    /// <summary>The id of the centre of the turned face.</summary>
    public int id { get; init; } = -1;

    /// <summary>90, -90 or 180.</summary>
    public float angle { get; init; } = -1;

    /// <summary>The <see cref="SolveStage"/> that the turn belongs to.</summary>
    public int StepId { get; init; } = SolveStage.User;

    /// <summary>The formula that is shown while the turn plays.</summary>
    public string stepEx { get; init; } = "";
}
