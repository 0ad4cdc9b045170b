/*
 * Checks the solver's formula tables by trying every position of a stage. Reach collects one
 * scramble for each distinct position, and FormulasUsed has the game solve them all and gathers
 * the formulas it shows for that stage. The number of positions proves that the search was
 * complete, and the number of formulas that each one is used. One more test covers how a formula's
 * text is split into turns and caption.
 */
namespace MagicCube.Game.Tests;

/// <summary>Every position of a CFOP stage must fall to one formula, and no formula may lie idle.</summary>
public sealed class CaseTableTests
{
    /// <summary>
    /// Their colours make the keys by which the two last-layer tests tell positions apart.
    /// </summary>
    private static readonly int[] TopLayerSides = [6, 7, 8, 16, 17, 18, 26, 27, 28, 36, 37, 38];

    [Theory]
    [InlineData("R U R'", "F' U F", 50, 5)]
    [InlineData("F U F'", "L' U L", 52, 3)]
    [InlineData("B U B'", "R' U R", 56, 13)]
    [InlineData("L U L'", "B' U B", 58, 15)]
    public void Every_position_of_a_pair_takes_one_formula(string trigger, string mirrored, int corner, int edge)
    {
        var positions = Reach(["U", trigger, mirrored], cube => $"{cube.PositionOf(corner)} {cube.PositionOf(edge)}");

        // The corner has 5 places and 3 twists, the edge 5 places and 2 ways round: 15 times 10 is
        // 150.
        Assert.Equal(150, positions.Count);
        Assert.Equal(59, FormulasUsed(positions, SolveStage.F2L).Count);
    }

    [Fact]
    public void Every_orientation_of_the_last_layer_takes_one_formula()
    {
        var positions = Reach(
            ["U", "F R U R' U' F'", "R U R' U R U2 R'"],
            cube => string.Concat(TopLayerSides.Select(position => cube.ColorAt(position) == Face.Up)));

        // Three corners turn freely in 3 ways and three edges in 2, and the fourth of each is then
        // fixed: 27 times 8 is 216.
        Assert.Equal(216, positions.Count);
        Assert.Equal(57, FormulasUsed(positions, SolveStage.Oll).Count);
    }

    [Fact]
    public void Every_permutation_of_the_last_layer_takes_one_formula()
    {
        var positions = Reach(
            ["U", "R U R' U' R' F R2 U' R' U' R U R' F'", "R U' R U R U R U' R' U' R2"],
            cube => string.Concat(TopLayerSides.Select(cube.ColorAt)));

        // Four corners and four edges give 24 times 24 orders, of which half can be reached: 288.
        Assert.Equal(288, positions.Count);
        Assert.Equal(21, FormulasUsed(positions, SolveStage.Pll).Count);
    }

    [Fact]
    public void A_formula_plays_what_precedes_the_slash_and_shows_what_follows_it()
    {
        const string Formula = "(F R2)(U'  L!)(/f R2)(U' l')";

        // Brackets and spaces separate turns and are dropped. The caption keeps the rest as
        // written, even an unpaired bracket; without a slash it is the whole text.
        Assert.Equal(["F", "R2", "U'", "L!"], SolverFormula.Tokens(Formula));
        Assert.Equal("f R2)(U' l')", SolverFormula.Caption(Formula));
        Assert.Equal("R U", SolverFormula.Caption("R U"));
    }

    /// <summary>A scramble for each position that the sequences reach and the key tells apart.</summary>
    private static List<string> Reach(string[] sequences, Func<CubeModel, string> key)
    {
        List<(string Scramble, CubeModel Cube)> found = [("", CubeModel.Solved)];
        HashSet<string> seen = [key(CubeModel.Solved)];
        // The list grows while it is walked, so an index is used; foreach would throw. The search
        // ends when no sequence leads to a new key.
        for (var i = 0; i < found.Count; i++)
        {
            var (scramble, cube) = found[i];
            found.AddRange(sequences
                .Select(sequence => ($"{scramble} {sequence}", cube.After(sequence)))
                .Where(next => seen.Add(key(next.Item2))));
        }

        return found.ConvertAll(position => position.Scramble);
    }

    private static HashSet<string> FormulasUsed(List<string> scrambles, int stage)
    {
        using var game = HeadlessCubeGame.Playing("T");
        HashSet<string> used = [];
        foreach (var scramble in scrambles)
        {
            game.Solve(scramble);
            // A position that already has this stage solved shows no formula, which is why none is
            // allowed below but two are not.
            var shown = BoxBase.allPos.Where(step => step.StepId == stage && step.stepEx != "").ToList();
            var formulas = shown.Select(step => step.stepEx).Distinct().ToList();
            Assert.True(formulas.Count <= 1, $"{scramble} took {string.Join(" and ", formulas)}");
            used.UnionWith(formulas);
        }

        return used;
    }
}
