namespace MagicCube.Game;

/// <summary>Reads the solver's formulas: what stands before a "/" is played, what stands after it is shown.</summary>
public static class SolverFormula
{
    private static readonly char[] Gaps = [' ', '(', ')'];

    /// <summary>The turns that a formula plays, one token each.</summary>
    public static string[] Tokens(string formula) =>
        formula.Split('/')[0].Split(Gaps, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The text shown while a formula plays.</summary>
    public static string Caption(string formula) => formula[(formula.LastIndexOf('/') + 1)..];

    /// <summary>The token of a turn.</summary>
    public static string Token(int face, int angle) =>
        Face.Letters[face] + angle switch { 180 => "2", -90 => "'", _ => "" };

    /// <summary>The steps that play the tokens.</summary>
    public static List<BoxPos> Steps(IEnumerable<string> tokens, int stage, string caption = "") =>
    [
        .. tokens.Select(token => new BoxPos
        {
            id = BoxBase.GetStepIdandAngle(token, out var angle),
            angle = angle,
            StepId = stage,
            stepEx = caption,
        }),
    ];

    /// <summary>The step of a single turn.</summary>
    public static BoxPos Step(int face, int angle, int stage) =>
        new() { id = Face.CenterId(face), angle = angle, StepId = stage };
}
