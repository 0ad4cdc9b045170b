/*
 * Drives a headless game through the entry of a real cube's colours by taps, and checks which taps
 * are refused, which stickers fill themselves in, and how a finished entry is checked, solved,
 * saved and loaded. The usual path is game.Enter, a press on SolveEntry, then CheckEntry, with
 * RecordSteps after a check that succeeds. Results are read from the static BoxBase objects and
 * compared with a separate CubeModel.
 */
using static MagicCube.Game.Face;

namespace MagicCube.Game.Tests;

public sealed class ColorEntryTests : IDisposable
{
    private const string Scramble = "R U' F2 D B L' U2 R' D2 F";
    private const int Blank = TextureControl.Uncolored;

    private static readonly CubeModel Scrambled = CubeModel.Solved.After(Scramble);

    private readonly HeadlessCubeGame game = HeadlessCubeGame.Playing(PuzzleNames.Entry);

    private static int[] Colors => [.. BoxBase.Vb.AllTexture.Select(facelet => facelet.InitColor)];

    private static int[] Reserves => [.. BoxBase.allGT.AllColorButton.Select(button => button.Reserve)];

    private bool OffersSolving => game.FindControl(Captions.SolveEntry) is not null;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("a fifth edge of one colour", 1, Up, 3, Up, 5, Up, 7, Up, 37, Up)]
    [InlineData("a fifth corner of one colour", 0, Up, 2, Up, 6, Up, 8, Up, 38, Up)]
    [InlineData("a fifth corner by its implied colour", 0, Up, 2, Up, 6, Up, 38, Up, 8, Front, 36, Right)]
    [InlineData("opposite colours on one piece", 7, Up, 41, Down)]
    [InlineData("one colour twice on a piece", 7, Up, 41, Up)]
    [InlineData("the same edge twice", 7, Up, 41, Front, 5, Front, 33, Up)]
    [InlineData("the same corner twice", 8, Front, 36, Right, 2, Right, 30, Front)]
    public void A_tap_that_no_real_cube_allows_is_refused(string what, params int[] positionsAndColors)
    {
        // The last pair is the tap under test and those before it set the scene. In the third row
        // corners 0, 2, 6 and 38 already show Up, so Right at 36 beside Front at 8 would imply a
        // fifth Up.
        var taps = positionsAndColors.Chunk(2).ToList();
        taps[..^1].ForEach(tap => game.Paint(tap[0], tap[1]));
        Assert.DoesNotContain(BoxBase.Ac.S_Error, game.Host.Played);
        var (colors, reserves) = (Colors, Reserves);

        game.Paint(taps[^1][0], taps[^1][1]);

        var facelet = BoxBase.Vb.FaceletFrom(taps[^1][0]).Node;
        Assert.True(facelet.Child("Error") is not null && game.Host.Played[^1] == BoxBase.Ac.S_Error, what);
        Assert.Equal(colors, Colors);
        Assert.Equal(reserves, Reserves);
        game.Run(0.6f);
        Assert.Null(facelet.Child("Error"));
    }

    [Fact]
    public void A_corner_completes_itself_and_a_refused_one_leaves_no_trace()
    {
        Paint((8, Front), (36, Right));
        Assert.Equal(Up, ColorAt(42));

        // Front and Right at this corner would imply Up, the piece already placed at 8, 36 and 42,
        // so the second tap is refused.
        Paint((0, Front), (22, Right));
        Assert.Equal(Blank, ColorAt(22));

        // Round this corner the two colours run the other way, which implies Down and a piece
        // still free.
        Paint((2, Front), (30, Right));
        Assert.Equal(Down, ColorAt(50));
    }

    [Fact]
    public void Two_swapped_edges_of_a_full_cube_can_be_corrected_although_no_colour_is_left()
    {
        game.Enter(position => position switch { 7 => Right, 37 => Front, _ => Of(position) });
        Assert.True(OffersSolving);

        // No Front is in reserve, so this tap empties the whole edge and makes its Right available
        // again.
        game.Paint(7, Front);
        Assert.Equal((Blank, Blank), (ColorAt(7), ColorAt(41)));
        Assert.False(OffersSolving);

        // Right is now free and replaces Front here, but the partner at 45 is cleared with it.
        game.Paint(37, Right);
        Assert.Equal((Right, Blank), (ColorAt(37), ColorAt(45)));

        // Once Front is placed, the two blanks left, 41 and 45, can both only be Up, and they are
        // filled without a tap.
        game.Paint(7, Front);
        Assert.All(BoxBase.Vb.AllTexture, facelet => Assert.Equal(Of(facelet.InitId), facelet.InitColor));
        Assert.All(Reserves, reserve => Assert.Equal(0, reserve));
        game.Press(Captions.SolveEntry);
        Assert.False(game.CheckEntry());
        Assert.Equal("无需复位！", BoxBase.allGT.UL_Prompt.Text);
    }

    [Theory]
    [InlineData(8, 36, 36, 42, 42, 8)]
    [InlineData(7, 41, 41, 7)]
    [InlineData(7, 37, 37, 7, 41, 45, 45, 41)]
    [InlineData(8, 38, 38, 8, 36, 16, 16, 36, 42, 48, 48, 42)]
    public void A_twisted_flipped_or_swapped_cube_is_reported_and_its_entry_kept(params int[] placesAndSources)
    {
        // Pairs are place, then source: 8, 36, 36, 42, 42, 8 shows at 8 the colour from 36 and so
        // on round the corner, which twists it. Places not named keep their own colour.
        var sources = placesAndSources.Chunk(2).ToDictionary(pair => pair[0], pair => pair[1]);
        game.Enter(position => Scrambled.ColorAt(sources.GetValueOrDefault(position, position)));
        var entry = Colors;
        game.Press(Captions.SolveEntry);

        Assert.False(game.CheckEntry());
        Assert.StartsWith("配置错误", BoxBase.allGT.UL_Prompt.Text);
        game.Tap(Captions.ResetEntry);
        Assert.False(game.CheckEntry());
        game.Press(Captions.LeaveEntry);

        Assert.Equal(entry, Colors);
        // A failed check must leave the solver able to solve the next cube.
        Assert.True(Scrambled.After(game.Solve(Scramble)).IsSolved);
    }

    [Fact]
    public void Turns_tried_before_the_check_begin_the_solution_and_stray_taps_paint_nothing()
    {
        game.Enter(Scrambled.ColorAt);
        game.Press("Locator F");
        game.Press(Captions.SolveEntry);
        game.Tap(BoxBase.Vb.FaceletFrom(6).Node);
        game.Tap(BoxBase.Vb.FaceletFrom(7).Node);
        game.Tap("显示复位");
        Assert.Null(game.FindControl(Captions.ResetEntry));
        game.Tap("显示复位");

        game.Tap(Captions.ResetEntry);
        game.Tap(BoxBase.Vb.FaceletFrom(7).Node);
        game.Tap(BoxBase.ArrivalTran!.AllBelow<ArrowOnClick>().First(arrow => arrow.Angle == 180).Node);
        game.RunUntil(() => BoxBase.Bc.State == BoxesState.Normal);
        Assert.True(game.CheckEntry());
        game.RecordSteps();

        Assert.StartsWith("U", HeadlessCubeGame.ShownSteps);
        // The solution is judged from the cube as entered, so it holds only if the half turn tried
        // above is among the shown steps.
        Assert.True(Scrambled.After(HeadlessCubeGame.ShownSteps).IsSolved);
    }

    [Fact]
    public void Any_two_stickers_of_a_corner_imply_its_third_whichever_is_painted_first()
    {
        foreach (var (first, second) in new[] { (0, 1), (1, 0), (0, 2), (2, 0), (1, 2), (2, 1) })
        {
            // Starts each of the six orders from a blank cube, or the third sticker could still be
            // coloured from the round before.
            game.Tap(Captions.BeginEntry);
            foreach (var corner in BoxBase.Vb.CornerBox)
            {
                var stickers = corner.myTcs;
                Paint((stickers[first].InitId, Of(stickers[first].InitId)));
                Paint((stickers[second].InitId, Of(stickers[second].InitId)));
                Assert.All(stickers, sticker => Assert.Equal(Of(sticker.InitId), sticker.InitColor));
            }
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(-3)]
    public void A_saved_entry_is_loaded_after_a_restart_unless_a_value_is_out_of_range(int? damage)
    {
        game.Enter(Scrambled.ColorAt);
        var entry = Colors;
        game.Tap(Captions.BeginEntry);
        var blank = Colors;
        // The damage goes in after BeginEntry and before the restart, so that loading meets it.
        // One bad value makes the whole entry be refused, and the cube stays blank.
        if (damage is { } value)
            game.Preferences.SetInt("TcInitColor57", value);
        game.Restart();
        game.WaitForGallery();
        game.Open(PuzzleNames.Entry);

        game.Tap(Captions.LoadEntry);

        Assert.Equal(damage is null ? entry : blank, Colors);
        Assert.Equal(damage is null, OffersSolving);
    }

    private static int ColorAt(int position) => BoxBase.Vb.FaceletFrom(position).InitColor;

    private void Paint(params (int Position, int Color)[] taps) =>
        Array.ForEach(taps, tap => game.Paint(tap.Position, tap.Color));
}
