/*
 * Exercises the canvas widgets from label layout up to input. Layout tests read a label's lines
 * and runs directly, with no game. The others put widgets on the canvas of a HeadlessGame, drive
 * them by taps, drags, wheel or typing, and then read the state of the nodes. Positions are in
 * canvas units with the origin in the middle and y pointing up.
 */
using SkiaSharp;

namespace MagicCube.Platform.Tests;

public sealed class WidgetTests
{
    /// <summary>
    /// At size 10 a Chinese character is 10 wide, so 40 holds four. In the second case the comma
    /// may not open a line, so the character before it moves down too. Notation breaks between
    /// moves, never inside one such as R'. A width of 0 means no wrapping, so only the line feed
    /// breaks, and the space after it is dropped. The four digits of [ff00] are no colour code and
    /// stay as text.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", 40, "一二三四|五六")]
    [InlineData("一二三四，五", 40, "一二三|四，五")]
    [InlineData("R U2 R' F' U2", 36, "R U2 R' |F' U2")]
    [InlineData("总计 \n 请点击", 0, "总计 |请点击")]
    [InlineData("[ff0000]红[-]白[ff00]", 0, "红白[ff00]")]
    public void Text_breaks_where_a_reader_expects_and_hides_its_colour_codes(string text, float width, string expected)
    {
        var lines = new Label(text, 10) { Size = new(width, 0) }.Layout.Lines;
        // A colour change splits a line into runs, so they are joined before comparing.
        var texts = lines.Select(line => string.Concat(line.Runs.Select(run => run.Text)));
        Assert.Equal(expected, string.Join('|', texts));
    }

    [Fact]
    public void A_colour_code_colours_what_follows_it_unless_the_label_is_literal()
    {
        const string text = "a[00ff00]b[-]c";
        // A null colour means that no code is in force, both before the first code and after [-].
        Assert.Equal([null, new Rgba(0, 1, 0), null], new Label(text).Layout.Lines[0].Runs.Select(run => run.Color));
        Assert.Equal(text, new Label(text) { IsLiteral = true }.Layout.Lines[0].Runs.Single().Text);
    }

    [Fact]
    public void A_long_text_shrinks_into_its_box()
    {
        // At size 20 a line holds five characters, so 80 need 16 lines, far more than a height of
        // 60 allows. The lower bounds below catch a text shrunk more than it needs.
        var size = new Label(new string('字', 80), 20) { Size = new(100, 60) }.Layout.Size;
        Assert.InRange(size.X, 80, 100);
        Assert.InRange(size.Y, 45, 64);
    }

    [Fact]
    public void A_panel_clips_what_is_painted_and_what_is_tapped()
    {
        var taps = 0;
        // The panel is 40 wide and so reaches 20 to each side, while the pad inside it reaches
        // 100.
        using var game = new HeadlessGame(scene => scene.Canvas.Add(new SceneNode("clip", 0, 100)
        {
            new Panel { Size = new(40, 40) },
            Ui.Pad("wide", 200, 20, Rgba.White, () => taps++),
        }));
        var picture = Texture.Paint(320, 640, canvas => CanvasPainter.Paint(game.Scene, canvas, 320, 640));
        using var pixels = SKBitmap.FromImage(picture.Image);

        // Of the two taps, x = 15 is inside the clip and x = 30 is outside, though both are on the
        // pad.
        game.Tap(game.Scene.CanvasToScreen(new(15, 100)));
        game.Tap(game.Scene.CanvasToScreen(new(30, 100)));

        // These are the tapped points in pixels, at one pixel per unit: 160 + 15 = 175 and 160 +
        // 30 = 190 across, 320 - 100 = 220 down.
        Assert.Equal((255, 0), (pixels.GetPixel(175, 220).Alpha, pixels.GetPixel(190, 220).Alpha));
        Assert.Equal(1, taps);
    }

    [Fact]
    public void A_wrapping_list_names_its_rows_by_their_data_and_stops_at_its_ends()
    {
        // Rows are 40 apart and numbered downwards from 0 to -19. Five pads serve all twenty,
        // because the window of 120 shows three at a time.
        var list = new WrapRowList(40) { MinIndex = -19 };
        var pads = Enumerable.Range(0, 5).Select(_ => Ui.Pad("", 100, 38, Rgba.White));
        var rows = new SceneNode("rows", 0, 40) { list, pads };
        using var game = new HeadlessGame(scene =>
            scene.Canvas.Add(Ui.Scroller("list", Axis.Vertical, 100, 120).With(rows)));
        Assert.Equal([0, -1, -2], InView());

        // The drag is far longer than the list, so the list must stop at its last row.
        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, 5000));
        Assert.Equal([-17, -18, -19], InView());

        game.Loop.Mouse.MoveTo(Screen.Size / 2);
        game.Run(2);
        game.Loop.Mouse.TurnWheel(100);
        game.Run(2);
        Assert.Equal([0, -1, -2], InView());

        IEnumerable<int> InView() =>
            game.ReachableControls().Where(row => row.Parent == rows)
                .OrderBy(row => -row.Position.Y).Select(row => int.Parse(row.Name));
    }

    [Fact]
    public void A_spring_scrolls_the_content_and_leaves_the_window_where_it_is()
    {
        var bar = Ui.Scroller("bar", Axis.Horizontal, 100, 40).At(0, 80);
        using var game = new HeadlessGame(scene => scene.Canvas.Add(bar));

        // The target keeps the bar's own height of 80, so the pull is purely sideways.
        bar.Get<Spring>().PullTo(new(-500, 80), 13);
        game.Run(1);

        Assert.Equal(-500, bar.LocalPosition.X, 0.01);
        // The clip moves 500 the other way, which cancels the node's -500 and keeps the window in
        // place.
        Assert.Equal(500, bar.Get<Panel>().ClipOffset.X, 0.01);
    }

    [Fact]
    public void Sliders_toggles_and_fields_take_the_players_input()
    {
        SceneNode[] controls =
        [
            Ui.Slider("slider", 100).At(0, 100),
            Ui.Toggle("toggle", "开关"),
            Ui.Field("field", "", 100, maxLength: 4).At(0, -100),
        ];
        using var game = new HeadlessGame(scene => scene.Canvas.Add(controls));
        var field = controls[2].Get<TextField>();

        // The finger ends at x = 25 on a track from -50 to 50, so the value is 75 / 100. It also
        // ends 100 units below the slider, so the drag must keep counting off the track.
        game.Drag(game.ScreenPointOf(controls[0]), game.Scene.CanvasToScreen(new(25, 0)));
        game.Type(field, "a\n");
        field.Compose("mof");
        // During a composition the backspace belongs to the composed text, so the "a" stays.
        field.Press(EditKey.Backspace);
        // The limit of 4 counts UTF-16 units: "a", 魔 and the two units of the emoji fill it, and 方
        // is dropped. The next backspace removes the emoji whole, leaving "a魔".
        field.Type("魔😀方");
        field.Press(EditKey.Backspace);
        game.Tap("开关");

        Assert.Equal(0.75f, controls[0].Get<Slider>().Value, 0.001);
        Assert.True(controls[1].Get<Toggle>().Value);
        Assert.Equal("a魔", field.Text);
        Assert.False(field.HasFocus);
    }

    [Fact]
    public void A_picture_is_scaled_down_when_read_and_rubbish_is_no_picture()
    {
        var png = Texture.Paint(400, 100, canvas => canvas.Clear(SKColors.Red)).ToPng();

        var read = Texture.Decode(png, longestSide: 40);

        // The longest side goes from 400 to 40, and the height shrinks by the same factor from 100
        // to 10.
        Assert.Equal((40, 10), (read!.Width, read.Height));
        Assert.Null(Texture.Decode("no picture"u8));
        Assert.Null(Texture.Decode([]));
    }
}
