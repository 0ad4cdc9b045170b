using SkiaSharp;

namespace MagicCube.Game;

/// <summary>The kinds of sticker that the ClassicCubes wear. Each is a new node that faces the viewer (-z).</summary>
internal static class ClassicStickers
{
    private const float Size = 86;
    private const int DigitPixels = 96;

    private static Material[] Digits => field ??= [.. Enumerable.Range(1, 9).Select(DigitLook)];

    private static Material[] Pictures =>
        field ??= [.. SidePictures.All.Select(picture => FaceletSprite.Printed(picture, Rect.Unit))];

    private static Mesh CutStone => field ??= Cut();

    public static SceneNode Plain(int color) => Sticker(Meshes.Sticker, Materials.Stickers[color]);

    public static SceneNode Gem(int color) => Sticker(CutStone, Materials.Stickers[color]);

    public static SceneNode Picture(int face) => Sticker(Meshes.Sticker, Pictures[face]).With(new FaceletSprite());

    /// <summary>The cells count from the bottom row, the digits from the top one.</summary>
    public static SceneNode Numbered(int cell)
    {
        var digit = new SceneNode("Digit") { new Renderer(Mesh.Quad, Digits[(2 - cell / 3) * 3 + cell % 3]) };
        return Sticker(Meshes.Sticker, Materials.Neutral).With(digit.At(0, 0, -0.012f));
    }

    private static SceneNode Sticker(Mesh mesh, Material look) =>
        new SceneNode("Sticker") { new Renderer(mesh, look) }.Scaled(Size);

    private static Material DigitLook(int digit) => new(Palette.Body)
    {
        IsUnlit = true,
        Coverage = Coverage.Translucent,
        Texture = Texture.Paint(DigitPixels, DigitPixels, canvas =>
        {
            using var font = Fonts.Sized(66);
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeWidth = 2.5f };
            paint.Style = SKPaintStyle.StrokeAndFill;
            canvas.DrawText(digit.ToString(), DigitPixels / 2, 70, SKTextAlign.Center, font, paint);

            // The line tells a 6 from a 9, and an upright 8 from one on its head.
            canvas.DrawRoundRect(33, 79, 30, 2, 1, 1, paint);
        }),
    };

    /// <summary>An eight-sided stone: a raised table with a ring of facets round it.</summary>
    private static Mesh Cut()
    {
        const float corner = 0.32f, tableSize = 0.58f, height = 0.11f;
        Vector3[] rim =
        [
            new(0.5f, corner, 0), new(corner, 0.5f, 0), new(-corner, 0.5f, 0), new(-0.5f, corner, 0),
            new(-0.5f, -corner, 0), new(-corner, -0.5f, 0), new(corner, -0.5f, 0), new(0.5f, -corner, 0),
        ];
        var table = Array.ConvertAll(rim, point => (point * tableSize) with { Z = -height });
        var mesh = new MeshBuilder().AddPolygon(-Vector3.UnitZ, table);
        for (var i = 0; i < rim.Length; i++)
        {
            var next = (i + 1) % rim.Length;
            var outwards = Vector3.Normalize(rim[i] + rim[next]);
            mesh.AddPolygon(Vector3.Normalize(outwards - Vector3.UnitZ), [rim[i], rim[next], table[next], table[i]]);
        }

        return mesh.Build();
    }
}
