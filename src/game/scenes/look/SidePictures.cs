/*
 * Paints the six side pictures from SVG path outlines, when All is first read, and keeps them. A
 * picture is a list of colours and outlines that Paint lays over one another in order, on a ground
 * in the colour of its face. Disc, Oval and Spark write path text, which can be joined with other
 * outlines to make one shape of a single colour. A picture's place in All is its face id, so
 * reordering them there also changes their grounds.
 */
using SkiaSharp;

namespace MagicCube.Game;

/// <summary>The picture cube's built-in pictures, each in the colour of its face and with a clear way up.</summary>
internal static class SidePictures
{
    private const int Side = 384;

    // Every picture is a list of filled outlines on a square of 100 units, y down.
    private static readonly (int Color, string Outline)[] Sailboat =
    [
        (0xFFE680, Disc(82, 18, 9)),
        (0xCFE4FF, Disc(13, 24, 5) + Disc(21, 21, 7) + Disc(29, 24, 5) + "M13 24H29V29H13Z"),
        (0x0B3FA8, "M0 72Q12 66 25 72T50 72T75 72T100 72V100H0Z"),
        (0xFFFFFF, "M52 10Q78 36 82 63H52Z"),
        (0xFFD714, "M47 22Q36 46 20 63H47Z"),
        (0x5B3418, "M48.4 7H50.8V68H48.4Z"),
        (0xF0483E, "M16 67H86Q80 82 68 84H32Q21 82 16 67Z" + "M48.4 7L37 11L48.4 15Z"),
        (0xFFFFFF, Disc(38, 73, 2) + Disc(51, 73, 2) + Disc(64, 73, 2)),
        (0x38A4FF, "M0 83Q12 89 25 83T50 83T75 83T100 83V100H0Z"),
    ];

    /// <summary>
    /// The pupils sit 2 units nearer the middle than the whites, at 32 and 68 against 30 and 70.
    /// The pink oval in the mouth spans y 54 to 61 and must follow the mouth, which would cover it.
    /// </summary>
    private static readonly (int Color, string Outline)[] Frog =
    [
        (0x08753C, Oval(50, 86, 46, 11)),
        (0x8FE03C, Oval(50, 70, 26, 19) + Oval(22, 83, 12, 6) + Oval(78, 83, 12, 6)),
        (0xF2FFD0, Oval(50, 75, 15, 12)),
        (0xB4F45A, Oval(50, 44, 37, 23) + Disc(30, 24, 13) + Disc(70, 24, 13)),
        (0xFFFFFF, Disc(30, 24, 9) + Disc(70, 24, 9)),
        (0x17331C, Disc(32, 25, 4.6f) + Disc(68, 25, 4.6f) + Disc(46, 39, 1.2f) + Disc(54, 39, 1.2f)),
        (0x17331C, "M31 47Q50 52 69 47Q63 61 50 61Q37 61 31 47Z"),
        (0xFF8FA0, Oval(50, 57.5f, 8, 3.5f) + Oval(22, 46, 5, 3.5f) + Oval(78, 46, 5, 3.5f)),
    ];

    /// <summary>
    /// The white of the face shares the corners (6, 58) and (94, 58) with the orange head and hides
    /// its lower edge, so those points have to move together.
    /// </summary>
    private static readonly (int Color, string Outline)[] Fox =
    [
        (0x9C3608, "M20 100Q24 72 50 70Q76 72 80 100Z"),
        (0xFFF4E4, "M38 100Q36 80 50 74Q64 80 62 100Z"),
        (0xBF440B, "M16 8Q36 12 43 27H57Q64 12 84 8Q89 28 83 42L94 58Q70 68 50 85Q30 68 6 58L17 42Q11 28 16 8Z"),
        (0x4A1E0C, "M21 16Q31 20 35 29L22 37Q19 26 21 16Z" + "M79 16Q69 20 65 29L78 37Q81 26 79 16Z"),
        (0xFFFFFF, "M6 58Q20 44 33 50Q45 57 50 78Q55 57 67 50Q80 44 94 58Q70 82 50 86Q30 82 6 58Z"),
        (0x2A140A, Oval(32, 59, 3.6f, 4.6f) + Oval(68, 59, 3.6f, 4.6f) + Oval(50, 79, 6, 4.6f)),
    ];

    /// <summary>
    /// The clouds are centred on or below the bottom edge at y 100, which cuts them off. The window
    /// is a disc of 7 over one of 10, which leaves a rim of 3.
    /// </summary>
    private static readonly (int Color, string Outline)[] Rocket =
    [
        (0xFFE3A0, Spark(16, 20, 7) + Spark(84, 32, 6) + Spark(13, 56, 4) + Spark(78, 11, 3.5f) + Spark(88, 66, 3.5f)),
        (0xFFD9D2, Disc(8, 100, 16) + Disc(29, 103, 14) + Disc(71, 103, 14) + Disc(92, 100, 16)),
        (0xFFB319, "M39 72H61Q63 86 50 98Q37 86 39 72Z"),
        (0xFFF3A6, "M44 72H56Q57 82 50 89Q43 82 44 72Z"),
        (0x23306B, "M35 48Q19 58 20 80L38 68Z" + "M65 48Q81 58 80 80L62 68Z" + "M40 68H60L58 75H42Z"),
        (0xFFFFFF, "M50 5C70 22 71 48 63 70H37C29 48 30 22 50 5Z"),
        (0x23306B, "M50 5Q59 13 63 23H37Q41 13 50 5Z" + Disc(50, 41, 10)),
        (0x6FD0FF, Disc(50, 41, 7)),
    ];

    /// <summary>
    /// The stripes are three envelopes from the same top point, each narrower than the one before:
    /// 20, 12 and 5 units wide at the foot. The basket's rim comes last and covers their ends at y
    /// 70.
    /// </summary>
    private static readonly (int Color, string Outline)[] Balloon =
    [
        (0xFFFFFF, Disc(9, 76, 6) + Disc(18, 72, 8) + Disc(27, 76, 6) + "M9 76H27V82H9Z"),
        (0xFFFFFF, Disc(74, 86, 5) + Disc(82, 82, 7) + Disc(90, 86, 5) + "M74 86H90V91H74Z"),
        (0x5B3418, "M40 68H42L45 82H43Z" + "M60 68H58L55 82H57Z"),
        (0x5636C9, "M50 6C88 6 92 44 60 70H40C8 44 12 6 50 6Z"),
        (0xFFFFFF, "M50 6C74 8 76 44 56 70H44C24 44 26 8 50 6Z"),
        (0xF0483E, "M50 6C59 10 60 46 52.5 70H47.5C40 46 41 10 50 6Z"),
        (0x7A4620, "M40 81H60L58 93Q50 95 42 93Z" + "M39 68H61V72H39Z"),
    ];

    /// <summary>
    /// The dark oval under the head is 1.5 units larger each way than the white one, and so shows
    /// as its outline.
    /// </summary>
    private static readonly (int Color, string Outline)[] Panda =
    [
        (0x4CB860, "M5 0H10V31H5Z M5 33H10V66H5Z M5 68H10V100H5Z"),
        (0x4CB860, "M10 33Q14 18 26 4Q24 22 10 33Z M100 60Q88 66 86 84Q98 76 100 60Z"),
        (0x23252E, Disc(26, 23, 13) + Disc(76, 23, 13) + Oval(51, 50, 36.5f, 31.5f)),
        (0x23252E, "M17 100Q19 72 51 70Q83 72 85 100Z"),
        (0xFFFFFF, Oval(51, 50, 35, 30) + Oval(51, 103, 19, 17)),
        (0x23252E, "M40 38C49 42 42 59 31 59C21 56 29 35 40 38Z" + "M62 38C53 42 60 59 71 59C81 56 73 35 62 38Z"),
        (0x23252E, Oval(51, 60, 5.5f, 4) + "M43 67Q51 71 59 67Q51 77 43 67Z"),
        (0xFFFFFF, Disc(37, 46, 3) + Disc(65, 46, 3)),
        (0xFFB3BE, Oval(28, 65, 5, 3) + Oval(74, 65, 5, 3)),
    ];

    /// <summary>The pictures by face.</summary>
    public static IReadOnlyList<Texture> All =>
        field ??= [.. new[] { Sailboat, Frog, Fox, Rocket, Balloon, Panda }.Select(Paint)];

    private static Texture Paint((int Color, string Outline)[] shapes, int face) => Texture.Paint(Side, Side, canvas =>
    {
        // From here on 100 units span the canvas, 3.84 pixels each; the outlines rely on this
        // being set before they are drawn.
        canvas.Scale(Side / 100f);
        canvas.Clear(Palette.Faces[face].ToSkia());
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = Palette.Faces[face].Mix(Rgba.White, 0.16f).ToSkia();
        canvas.DrawCircle(50, 48, 44, paint);
        foreach (var (color, outline) in shapes)
        {
            // An outline that cannot be parsed gives null here, and drawing it then throws.
            using var path = SKPath.ParseSvgPathData(outline);
            paint.Color = Rgba.Hex(color).ToSkia();
            canvas.DrawPath(path, paint);
        }
    });

    private static string Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Width and height are measured from the centre, so Oval(50, 70, 26, 19) spans x 24 to 76. Two
    /// half arcs are needed, as an SVG arc that ends where it starts draws nothing. Both turn
    /// clockwise; an outline run the other way could leave a hole where joined shapes overlap.
    /// </summary>
    private static string Oval(float x, float y, float width, float height) =>
        $"M{x - width} {y}a{width} {height} 0 0 1 {2 * width} 0a{width} {height} 0 0 1 {-2 * width} 0Z";

    /// <summary>
    /// Each side bends towards the centre, its control point, which makes a star with four thin
    /// tips: Spark(16, 20, 7) has them at (16, 13), (23, 20), (16, 27) and (9, 20).
    /// </summary>
    private static string Spark(float x, float y, float radius) =>
        $"M{x} {y - radius}Q{x} {y} {x + radius} {y}Q{x} {y} {x} {y + radius}"
        + $"Q{x} {y} {x - radius} {y}Q{x} {y} {x} {y - radius}Z";
}
