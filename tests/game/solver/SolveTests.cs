namespace MagicCube.Game.Tests;

/// <summary>Whole solves. <see cref="HeadlessCubeGame.Solve"/> throws unless the model agrees.</summary>
public sealed class SolveTests
{
    /// <summary>Scrambles that each lead into a corner of the solver.</summary>
    private static readonly string[] Awkward =
    [
        "F B D2 F' B'", // four white edges below, no two of them right to one another
        "F B R", // the white cross would turn one face for ever
        "L R U", // leaves the left and right centres half twisted
        "D", // the cross is only turned
        "U", // the top is only turned
        "U R L U2 R' L' U R L U2 R' L'", // nothing but a half-twisted centre
    ];

    [Theory]
    [InlineData("T", SolveMethod.Cfop, 60, 67)]
    [InlineData("T", SolveMethod.Layer, 108, 128)]
    [InlineData("D", SolveMethod.Cfop, 95, 120)]
    [InlineData("D", SolveMethod.Layer, 150, 175)]
    [InlineData("G", SolveMethod.Cfop, 6, 12)]
    [InlineData("G", SolveMethod.Layer, 8, 18)]
    public void Every_scramble_is_solved_in_a_fair_number_of_moves(string cube, SolveMethod method, int least, int most)
    {
        using var game = HeadlessCubeGame.Playing(cube);
        var random = new Random(7);

        foreach (var scramble in Awkward)
            game.Solve(scramble, method);
        var lengths = Enumerable.Range(0, 60)
            .Select(_ => CubeModel.Parse(game.Solve(CubeModel.Scramble(random), method)).Count);

        Assert.InRange(lengths.Average(), least, most);
    }

    [Theory]
    [InlineData(SolveMethod.Cfop, new[] { 11, 10, 8, 9, 7 })]
    [InlineData(SolveMethod.Layer, new[] { 0, 1, 2, 3, 4, 5, 6, 7 })]
    public void Each_move_is_marked_with_its_stage(SolveMethod method, int[] stages)
    {
        using var game = HeadlessCubeGame.Playing("D");

        game.Solve(CubeModel.Scramble(new Random(3)), method);

        Assert.Equal(stages, BoxBase.allPos.Select(step => step.StepId).Distinct());
    }

    [Theory]
    [InlineData("R U R'")]
    [InlineData("L' U' L")]
    public void A_pair_on_top_is_brought_above_its_slot_by_one_turn_of_the_top(string pullOut)
    {
        using var game = HeadlessCubeGame.Playing("T");

        // A silent run streamlines the turns, so a top turn the wrong way would not show in the solution.
        var turns = new[] { "", "U", "U2", "U'" }.Select(offset =>
        {
            game.SetPosition($"{pullOut} {offset}");
            BoxBase.Bc.Bk.F2Lcontrol();
            if (BoxBase.Bc.Stepbps is not [{ id: var top, angle: var angle }] || top != Face.CenterId(Face.Up))
                return 0;
            BoxBase.EbidToKey(top).TurnAtOnce((int)angle);
            BoxBase.Bc.Bk.F2Lcontrol();
            Assert.True(BoxBase.Bc.Stepbps.Count > 1, $"{pullOut} {offset} takes more than one turn of the top");
            return (int)angle;
        });

        Assert.Equal([-90, 0, 90, 180], turns.Order());
    }

    [Theory]
    [InlineData("F B L")]
    [InlineData("F B L'")]
    public void An_aborted_cross_does_not_mislead_the_next_run(string scramble)
    {
        using var game = HeadlessCubeGame.Playing("T");
        var undisturbed = game.Solve(scramble);

        // The first turn here is one of the bottom, across which the check remembers an edge.
        game.SetPosition("F B D");
        AnimationControl.AiSteps();

        Assert.Equal(undisturbed, game.Solve(scramble));
    }
}
