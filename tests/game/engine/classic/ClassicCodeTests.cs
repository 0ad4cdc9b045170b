/*
 * Checks the text and number conversions around the ClassicCube against tables of expected
 * results. Angles, step lists and tokens go straight to static methods of BoxBase, while the state
 * code needs a game in play, whose cubies it is compared with.
 */
namespace MagicCube.Game.Tests;

/// <summary>Angles, step lists and state codes of the ClassicCube.</summary>
public sealed class ClassicCodeTests
{
    /// <summary>
    /// Values up to 9.5 degrees off still snap, signs are kept and full turns drop out: 359.9 gives
    /// 0 and 450 gives 90.
    /// </summary>
    [Theory]
    [InlineData(89.6f, 90)]
    [InlineData(-89.6f, -90)]
    [InlineData(359.9f, 0)]
    [InlineData(270, 270)]
    [InlineData(450, 90)]
    [InlineData(90.7f, 90)]
    [InlineData(-88.6f, -90)]
    [InlineData(170.5f, 180)]
    public void Angles_snap_to_quarter_turns(float angle, int snapped) => Assert.Equal(snapped, BoxBase.IntAbs(angle));

    /// <summary>
    /// Cancelling one pair can bring the next together: in R U F2 F2 U' R2 the F2s go, then U meets
    /// U', and R with R2 makes 270 degrees, which is R'.
    /// </summary>
    [Theory]
    [InlineData("F F U' U", "F2")]
    [InlineData("F - F", "F2 -")]
    [InlineData("- - F R", "- F R")]
    [InlineData("- - F", "- - F")]
    [InlineData("R U F2 F2 U' R2", "R'")]
    [InlineData("L! L'2 D - D!", "L -")]
    [InlineData("R - U - U' - R'", "-")]
    public void A_solution_is_shortened(string steps, string shortened) =>
        Assert.Equal(Steps(shortened), BoxBase.Streamline(Steps(steps)));

    /// <summary>
    /// Where marks are combined the last one decides: U'2 is a half turn, F2' a quarter turn back.
    /// </summary>
    [Theory]
    [InlineData("R", 34, 90)]
    [InlineData("B!", 14, -90)]
    [InlineData("U'2", 44, 180)]
    [InlineData("F2'", 4, -90)]
    [InlineData("x", 54, 90)]
    public void A_token_names_a_centre_and_an_angle(string token, int center, int angle) =>
        Assert.Equal((center, angle), (BoxBase.GetStepIdandAngle(token, out var read), read));

    [Fact]
    public void The_state_code_describes_every_piece()
    {
        using var game = HeadlessCubeGame.Playing("D");
        game.Turn("R U' F2 R");

        var code = CubeStateCode.Of(BoxBase.Vb);

        Assert.Equal(string.Concat(ClassicCubeView.SeenPlaces().Select(place => $"{place}/")), code.FaceletIds);
        Assert.Equal("HHN", string.Concat(code.Twists.Where(letter => letter is not ('Z' or '/'))));
        foreach (var (cubie, letters) in BoxBase.Vb.AllEb.Zip(code.Rotations.Split('/')))
        {
            // Compared as rotations, since different Euler angles can describe the same one.
            var rotation = Rotations.FromEuler(BoxBase.WebCodetoCube(letters, "R"));
            Assert.True(Rotations.Angle(cubie.Node.LocalRotation, rotation) < 1);
            var position = cubie.Node.LocalPosition;
            Assert.Equal(position, BoxBase.WebCodetoCube(BoxBase.CubetoWebCode(position, "P"), "P"));
        }
    }

    private static List<BoxPos> Steps(string text) => [.. text.Split(' ').Select(Step)];

    /// <summary>
    /// Every token gets the same stage, so two steps cannot differ by it.
    /// </summary>
    private static BoxPos Step(string token) =>
        token == "-" ? new() { isItween = true } : SolverFormula.Steps([token], SolveStage.Oll)[0];
}
