/*
 * Checks the text form of layer moves: three rewriting passes of BoxBase, compared by their exact
 * output, and the refusal of malformed moves by LayerMove.Parse.
 */
namespace MagicCube.Game.Tests;

public sealed class MoveCodeTests
{
    /// <summary>
    /// Turns add up modulo four, with t as 1, c as 2 and f as 3: c and f make 5, which leaves t.
    /// Once an inner pair has cancelled, the moves around it become neighbours and can cancel too.
    /// </summary>
    [Theory]
    [InlineData("x.0.t,x.0.t,", "x.0.c,")]
    [InlineData("x.0.f,x.0.f,", "x.0.c,")]
    [InlineData("x.0.t,x.0.t,x.0.t,", "x.0.f,")]
    [InlineData("x.0.t,y.0.t,y.0.f,x.0.f,", "")]
    [InlineData("x.0.t,x.1.t,", "x.0.t,x.1.t,")]
    [InlineData("x1c,x1f,x11t,z3c,z3c,", "x1t,x11t,")]
    [InlineData("x1t,x1t,,y1t,y1t,", "x1c,,y1t,y1t,")]
    public void Neighbouring_turns_of_the_same_layers_add_up(string steps, string expected) =>
        Assert.Equal(expected, BoxBase.OptimizeSteps(steps));

    /// <summary>
    /// Number 5 is the whole cube here, so x5t stays apart from x3t. A layer that the joined move
    /// already holds starts a new move.
    /// </summary>
    [Theory]
    [InlineData("x3t,x4t,y0c,", "x.4.3.t,y.0.c,")]
    [InlineData("x3t,x4t,x3t,x1f,", "x.4.3.t,x.3.t,x.1.f,")]
    [InlineData("x5t,x3t,x5t,", "x.5.t,x.3.t,x.5.t,")]
    [InlineData("", "")]
    public void The_makers_parallel_turns_join_but_never_with_the_whole_cube(string steps, string expected) =>
        Assert.Equal(expected, BoxBase.OptimizeLaye(steps, wholeCube: 5));

    [Theory]
    [InlineData("x.0.t,x.1.2.t,", "x.1.2.0.t,")]
    [InlineData("x.0.t,x.0.1.t,", "x.0.t,x.0.1.t,")]
    [InlineData("x.1.t,x.11.t,y.2.t,", "x.11.1.t,y.2.t,")]
    public void Parallel_turns_join_unless_they_share_a_layer(string steps, string expected) =>
        Assert.Equal(expected, BoxBase.OptimizeLayeM(steps));

    [Theory]
    [InlineData("ssss")]
    [InlineData("x.t")]
    [InlineData("x..t")]
    [InlineData("x.-1.t")]
    [InlineData("w.0.t")]
    [InlineData("x.0.q")]
    public void A_malformed_move_is_not_read(string text) => Assert.Null(LayerMove.Parse(text));
}
