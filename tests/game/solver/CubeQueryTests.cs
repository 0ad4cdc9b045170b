/*
 * Checks two lookups on colours against fixed answers, then compares CubeModel with the running
 * game and with known move sequences, so that other tests can use the model as a judge.
 */
namespace MagicCube.Game.Tests;

/// <summary>The queries that colour entry depends on, and the model that judges the solver.</summary>
public sealed class CubeQueryTests
{
    /// <summary>
    /// The digits are joined into one number, so an ordering that starts with 0 loses it: 0, 5, 3
    /// gives 53.
    /// </summary>
    [Fact]
    public void Three_colours_have_six_orderings() =>
        Assert.Equal([503, 530, 53, 35, 350, 305], BoxBase.GetNumberCombinations([5, 0, 3]));

    /// <summary>
    /// In the last row Front and Back share no corner, and the expected answer is then Back, the
    /// second colour.
    /// </summary>
    [Theory]
    [InlineData(true, Face.Front, Face.Up, Face.Right)]
    [InlineData(true, Face.Up, Face.Front, Face.Left)]
    [InlineData(false, Face.Front, Face.Up, Face.Left)]
    [InlineData(false, Face.Front, Face.Back, Face.Back)]
    public void Two_colours_and_a_side_give_the_third_of_a_corner(bool side, int first, int second, int third) =>
        Assert.Equal(third, BoxBase.GerLeftOrRightTcInCorner(side, first, second));

    [Fact]
    public void The_model_and_the_game_agree_on_where_every_facelet_goes()
    {
        using var game = HeadlessCubeGame.Playing("T");
        var scramble = CubeModel.Scramble(new Random(5));
        var model = CubeModel.Solved.After(scramble);

        game.SetPosition(scramble);

        Assert.False(model.IsCrossSolved);
        Assert.All(BoxBase.Vb.AllTexture, facelet => Assert.Equal(model.PositionOf(facelet.InitId), facelet.TextureId));
    }

    /// <summary>
    /// D keeps the lower edges together but moves them off their side centres, so even the cross
    /// counts as unsolved.
    /// </summary>
    [Theory]
    [InlineData("R R'", true, true, true)]
    [InlineData("U R L U2 R' L' U R L U2 R' L'", true, true, false)]
    [InlineData("R U R'", true, false, false)]
    [InlineData("D", false, false, false)]
    public void The_model_tells_how_far_a_cube_is_solved(string moves, bool cross, bool colors, bool centers)
    {
        var cube = CubeModel.Solved.After(moves);

        Assert.Equal((cross, colors, centers), (cube.IsCrossSolved, cube.IsSolved, cube.IsSolvedWithCenters));
    }
}
