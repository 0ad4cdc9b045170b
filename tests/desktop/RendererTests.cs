/*
 * Renders small scenes on a virtual display and judges the renderer by single pixels of the
 * result. The constructor brings up the display, the window and the painter in that order, anew
 * for each test case, since xUnit makes an instance for each. A test builds nodes; Capture puts
 * them before a camera in a headless game and returns a bitmap, which the test owns and disposes.
 * Expected colours are either fixed in advance or compared between two captures.
 */
using SDL;
using SkiaSharp;

namespace MagicCube.Desktop.Tests;

/// <summary>Draws small worlds with the real renderer, and reads the pixels back.</summary>
public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// The pixel places in the tests, such as 35 and 65, are chosen for this size; another size
    /// would move the shapes from under them.
    /// </summary>
    private const int Side = 100;

    private static readonly Rgba Red = new(1, 0, 0);
    private static readonly Rgba Blue = new(0, 0, 1);

    private readonly VirtualDisplay display = new();
    private readonly Window window;
    private readonly FramePainter painter;

    public RendererTests()
    {
        // The window finds its display through this variable, so it is set before the window
        // opens. The 1 overwrites a value that is already there, and 0 means success.
        Assert.Equal(0, SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1));
        window = new Window(Window.LeastHeight);
        painter = new FramePainter();
    }

    public void Dispose()
    {
        // Torn down in the reverse order of the constructor, so that the painter goes while its
        // window is open, and the window while its display still runs.
        painter.Dispose();
        window.Dispose();
        display.Dispose();
    }

    [Theory]
    [InlineData(false, 35, 65)]
    [InlineData(true, 65, 35)]
    public void A_picture_stands_upright_and_a_mirrored_camera_exchanges_its_sides(bool isMirrored, int left, int right)
    {
        // Only the upper left quarter is painted; the rest stays transparent and lets the black
        // backdrop through. Black pixels beside and below the red one thus rule out a picture that
        // is upside down or the wrong way round.
        var corner = Texture.Paint(64, 64, canvas =>
        {
            canvas.ClipRect(SKRect.Create(32, 32));
            canvas.Clear(SKColors.Red);
        });
        var material = new Material(Rgba.White) { Texture = corner, IsUnlit = true, Coverage = Coverage.Translucent };

        using var pixels = Capture(isMirrored, Square(material));

        Assert.Equal(SKColors.Red, pixels.GetPixel(left, 35));
        Assert.Equal(SKColors.Black, pixels.GetPixel(right, 35));
        Assert.Equal(SKColors.Black, pixels.GetPixel(left, 65));
    }

    [Theory]
    [InlineData(Coverage.Opaque, 1, 0, 255)]
    [InlineData(Coverage.Translucent, 1, 0, 255)]
    [InlineData(Coverage.Translucent, -1, 102, 153)]
    [InlineData(Coverage.Overlay, 1, 102, 153)]
    public void Coverage_decides_what_shows_of_a_red_square_beside_a_blue_one(
        Coverage coverage, float z, byte red, byte blue)
    {
        // The camera stands at z -10, so red at z 1 lies behind the blue square, and at -1 before
        // it. Behind, opaque and translucent red are hidden, while an overlay still shows. Where
        // red shows, its alpha of 0.4 gives 0.4 * 255 = 102 red and leaves 0.6 * 255 = 153 blue.
        using var pixels = Capture(
            isMirrored: false,
            Square(new Material(Blue) { IsUnlit = true }),
            Square(new Material(Red with { A = 0.4f }) { IsUnlit = true, Coverage = coverage }).At(0, 0, z));

        Assert.Equal(new SKColor(red, 0, blue), pixels.GetPixel(Side / 2, Side / 2));
    }

    [Fact]
    public void The_three_sides_of_a_resting_cube_are_all_bright_yet_can_be_told_apart()
    {
        var cube = new SceneNode("cube") { new Renderer(Mesh.Box, new Material(Red)) };

        using var pixels = Capture(isMirrored: false, cube.Turned(new Vector3(-26, 43, -21)).Scaled(2));

        byte[] sides = [pixels.GetPixel(50, 28).Red, pixels.GetPixel(35, 55).Red, pixels.GetPixel(65, 55).Red];
        Assert.Distinct(sides);
        Assert.All(sides, side => Assert.InRange(side, 210, 255));
    }

    [Fact]
    public void A_stretched_slope_is_lit_as_if_it_had_been_built_in_that_shape()
    {
        // The normal must not be scaled as the points are. At width 1 it runs along (-1, 0, 1), at
        // width 4 along (-1, 0, 4). Multiplying by the scale would give (-4, 0, 1) and another
        // brightness; dividing by it gives (-0.25, 0, 1), the right direction.
        using var stretched = Capture(isMirrored: false, Slope(width: 1).Scaled(new Vector3(4, 1, 1)));
        using var built = Capture(isMirrored: false, Slope(width: 4));

        // Two empty pictures would also be equal, so the slope has to be seen first.
        Assert.NotEqual(SKColors.Black, built.GetPixel(50, 50));
        Assert.Equal(built.GetPixel(50, 50), stretched.GetPixel(50, 50));

        static SceneNode Slope(float width) => new SceneNode("slope").With(new Renderer(
            new MeshBuilder().AddQuad(Vector3.Zero, new(width, 0, 1), Vector3.UnitY).Build(), new Material(Red)));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(8, true)]
    [InlineData(50, true)]
    public void A_made_cube_shows_no_gap_while_its_middle_layer_turns(int order, bool isPlain)
    {
        var grid = new BuildGrid(order);
        var template = isPlain ? BlockTemplates.Plain() : BlockTemplates.Bevelled();
        var view = new MakerCubeView(new StickerGrid(grid), template);
        // The division comes before the shift, so order 3 turns layer 1 and order 50 layer 25,
        // counted from 0. The mask has 64 bits, as 50 layers do not fit in an int.
        view.ShowTurn(new GridTurn(Axis: 1, Layers: 1UL << order / 2, Angle: 90));
        // Set after ShowTurn, so that the picture catches the layer at 40 degrees, partway through
        // its quarter turn.
        view.RotationCenter.LocalRotation = Rotations.About(Vector3.UnitY, 40);
        var cube = new SceneNode("made cube") { view.Nodes }.Scaled(3 / grid.Width).Turned(new Vector3(-20, 0, 0));

        // The turning layer leaves the cuts of the resting ones open to view, seen here from the front and above.
        using var pixels = Capture(SKColors.Magenta, isMirrored: false, cube);

        // These are the 900 pixels in the middle, where the cube should cover everything; a
        // magenta one is the backdrop seen through a gap.
        var seen = from x in Enumerable.Range(35, 30) from y in Enumerable.Range(35, 30) select pixels.GetPixel(x, y);
        Assert.DoesNotContain(SKColors.Magenta, seen);
    }

    private static SceneNode Square(Material material) =>
        new SceneNode("square") { new Renderer(Mesh.Quad, material) }.Scaled(3);

    private SKBitmap Capture(bool isMirrored, params SceneNode[] things) => Capture(SKColors.Black, isMirrored, things);

    private SKBitmap Capture(SKColor backdrop, bool isMirrored, params SceneNode[] things)
    {
        var camera = new Camera { IsMirrored = isMirrored };
        using var game = new HeadlessGame(scene =>
        {
            scene.Backdrop = Texture.Paint(1, 1, canvas => canvas.Clear(backdrop));
            scene.World.Add(new SceneNode("camera") { camera }.At(0, 0, -10));
            foreach (var thing in things)
                scene.World.Add(thing);
        });
        // The pixels are read into a bitmap before the game is disposed on return.
        return SKBitmap.FromImage(painter.Capture(new CameraPass(camera).Collect(1), Side, Side).Image);
    }
}
