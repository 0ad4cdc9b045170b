using static MagicCube.Game.BoxesControl;

namespace MagicCube.Driver;

/// <summary>The two ways in which the game solves a ClassicCube.</summary>
public enum SolveMethod
{
    Cfop,
    Layer,
}

// Hands positions to the solver of the ClassicCube in play. Moves are written as in CubeModel.
public sealed partial class HeadlessCubeGame
{
    /// <summary>Puts the cube into the position after the moves, as if a game had been left there.</summary>
    public void SetPosition(string moves)
    {
        var cube = BoxBase.Bc;
        cube.ReSetHash(true);
        foreach (var (face, quarters) in CubeModel.Parse(moves))
            BoxBase.EbidToKey(Face.CenterId(face)).TurnAtOnce(quarters == 3 ? -90 : quarters * 90);
        (cube.gameState, cube.Vb.StartAllStep, cube.Vb.StepNumber) = (GameState.Normal, false, 0);
        cube.ReBps.Clear();
        cube.SetAHVisible(true);
        cube.SaveGame();
        Preferences.SetString(Keys.StepsCode(cube.Name), "");
    }

    /// <summary>Runs the solver silently, frame by frame, and returns the solution that it offers.</summary>
    /// <exception cref="InvalidOperationException">The solver gave up.</exception>
    /// <exception cref="TimeoutException">The run does not end.</exception>
    public string SolveSilently(SolveMethod method = SolveMethod.Cfop)
    {
        Logged.Clear();
        Host.Played.Clear();
        BoxBase.allPos.Clear();
        BoxBase.Bc.isSuperRest = method == SolveMethod.Cfop;
        AnimationControl.AiSteps();
        RunUntil(() => !BoxBase.IsOnlyCheckCube || BoxBase.Bc.gameState == GameState.RestGame, seconds: 20);
        if (BoxBase.Bc.gameState is GameState.RestGame or GameState.Edit)
            throw new InvalidOperationException("The solver gave up.");
        return Notation(BoxBase.allPos);
    }

    /// <summary>The solution that the game finds for a scramble, once the model has seen it work.</summary>
    /// <exception cref="InvalidOperationException">The solver gave up, or its solution is wrong.</exception>
    public string Solve(string scramble, SolveMethod method = SolveMethod.Cfop)
    {
        if (!BoxBase.Bc.IsEditCube)
            SetPosition(scramble);
        var solution = BoxBase.Bc.IsEditCube ? SolveEntered(scramble) : SolveSilently(method);
        var end = CubeModel.Solved.After(scramble).After(solution);
        var isSolved = BoxBase.Bc switch
        {
            { iscross: true } => end.IsCrossSolved,
            { IsCenTerNeedhoming: true } => end.IsSolvedWithCenters,
            _ => end.IsSolved,
        };
        return isSolved ? solution : throw new InvalidOperationException($"{solution} does not solve {scramble}");
    }

    /// <summary>The turns of a step list, as text.</summary>
    public static string Notation(IEnumerable<BoxPos> steps) => string.Join(' ', steps
        .Where(step => !step.isItween)
        .Select(step => SolverFormula.Token(Face.Of(step.id), (int)step.angle)));
}
