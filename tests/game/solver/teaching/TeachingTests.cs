/*
 * Checks the lesson list: how formula text is parsed, that each formula solves the case it paints,
 * and that tapping and scrolling leave the screen usable. OpenLessons starts the game and waits
 * for the list; a first tap on a button paints its case, and a second plays it until AwaitExhibit
 * returns. IsEachColorOnOneSide judges the painted cube, and SpoiltColumns replays the moves on a
 * separate model.
 */
namespace MagicCube.Game.Tests;

public sealed class TeachingTests : ExhibitTest
{
    private static List<textbutton> Buttons => Gui.FormulaParent.AllBelow<textbutton>();

    /// <summary>
    /// Brackets and spaces are skipped, and a move becomes axis, layers and direction. R2' gives
    /// x.2.c, so a half turn loses its prime, and u' gives y.2.1.f, two layers at once.
    /// </summary>
    [Theory]
    [InlineData(" (R U' R2')(L' M)", "x.2.t y.2.f x.2.c x.0.t x.1.t")]
    [InlineData("u' y' b' d  M2", "y.2.1.f y.0.1.2.f z.2.1.t y.0.1.f x.1.c")]
    public void A_formula_is_read_as_layer_moves(string formula, string moves) =>
        Assert.Equal(moves.Split(' '), Formula.resolveStep(formula));

    [Fact]
    public void Every_formula_solves_what_its_case_shows_and_spoils_nothing_else()
    {
        using var game = OpenLessons();
        Assert.Equal(124, Buttons.Count);
        foreach (var button in Buttons)
        {
            Gui.UL_stepPan.Node.Get<ScrollView>().ScrollBy(button.Node.Position.X);
            game.Tap(button.Node);
            Assert.False(IsEachColorOnOneSide(), $"{button.fName} shows nothing to solve");
            game.Tap(button.Node);
            game.AwaitExhibit();

            Assert.True(IsEachColorOnOneSide(), $"{button.fName} does not solve its case");
            // Lessons of these two kinds may leave one slot open, so one column may be wrong; the
            // rest must keep them all.
            var slotsInUse = button.fName[..3] is "NEW" or "F2L" ? 1 : 0;
            Assert.True(SpoiltColumns(Cube.Netsteps) <= slotsInUse, $"{button.fName} spoils the first two layers");
        }
    }

    [Fact]
    public void The_first_tap_paints_and_the_second_plays_with_the_move_marked()
    {
        using var game = OpenLessons();
        game.Tap("NEW2");
        game.Tap("NEW1");
        Assert.Equal(["NEW1"], Buttons.Where(button => button.touched).Select(button => button.fName));
        Assert.Equal(("NEW1", "R U R'"), (Gui.UL_StepName.Text, Gui.UIL_FormulaStep.Text));

        game.Tap("NEW1");
        game.Tap("NEW2");
        game.RunUntil(() => Gui.UL_Step.Text == "2");
        Assert.Equal("[ffffff]R U [ff0000]R'[ffffff]", Gui.UIL_FormulaStep.Text);
        Assert.Null(game.FindControl(Captions.Gallery));

        game.AwaitExhibit();
        game.Leave();
        game.Open(PuzzleNames.Teaching);
        game.Step(5);
        // Reopening must not add a second set of buttons.
        Assert.Equal(124, Buttons.Count);
    }

    [Fact]
    public void Scrolling_through_the_cases_with_the_wheel_keeps_the_interface_in_view()
    {
        using var game = OpenLessons();
        game.Tap("NEW1");
        game.Tap("NEW1");
        game.AwaitExhibit();
        game.Loop.Mouse.MoveTo(game.ScreenPointOf(Buttons[1].Node));
        for (var second = 0; second < 40; second++)
        {
            game.Loop.Mouse.TurnWheel(-1);
            game.Run(seconds: 1);
        }

        Assert.Equal(1, Gui.All2d.Alpha);
        Assert.True(Gui.UL_stepPan.Node.Get<ScrollView>().Progress > 0.1f);
    }

    private static HeadlessCubeGame OpenLessons()
    {
        var game = HeadlessCubeGame.Playing(PuzzleNames.Teaching);
        game.FrameTime = 0.1f;
        game.RunUntil(() => Gui.stepScrollBars.IsShown);
        game.Run(seconds: 1);
        return game;
    }

    /// <summary>
    /// Slots in MatBind are left out. With no coloured slot the result is true, so an unpainted
    /// cube is also caught as showing nothing to solve.
    /// </summary>
    private static bool IsEachColorOnOneSide() => Cube.rArray
        .Where(slot => slot.myRend!.Material != Cube.MatBind)
        .GroupBy(slot => slot.myRend!.Material)
        .All(color => color.DistinctBy(slot => slot.Name).Count() == 1);

    /// <summary>In how many columns of the two white-side layers a solved model is wrong after some moves.</summary>
    private static int SpoiltColumns(IEnumerable<string> moves)
    {
        var model = new LayerCubeModel(3);
        model.Play(string.Join(',', moves));
        // The moves may have carried the centres along, so the white side is looked up; 1.5 is the
        // distance to a face centre on a cube three wide.
        var down = Face.Normals.Single(normal => model.ColorAt(normal * 1.5f) == Face.Down);
        // Place minus cubie leaves half a side normal, and three times that is the side's centre,
        // whose colour must match. Blanking the down axis merges a column: with down at (0,-1,0),
        // cubies (1,0,1) and (1,-1,1) both give (2,1,2).
        return Cube.rArray
            .Select(slot => (Place: slot.Place / inscube.Pitch, Cubie: slot.myCbTran.LocalPosition / inscube.Pitch))
            .Where(slot => Vector3.Dot(slot.Cubie, down) >= 0)
            .Where(slot => model.ColorAt(slot.Place) != model.ColorAt((slot.Place - slot.Cubie) * 3))
            .DistinctBy(slot => slot.Cubie * (Vector3.One - Vector3.Abs(down)) + Vector3.One)
            .Count();
    }
}
