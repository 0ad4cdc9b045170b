using SkiaSharp;

namespace MagicCube.Game;

/// <summary>Flat pictures in the world. Each is a new node that faces the viewer (-z), sized in puzzle units.</summary>
public static class Decals
{
    private const int Pixels = 128;

    private static readonly Material ArrowLook = Outlined("M14 50 H62 V26 L116 64 L62 102 V78 H14 Z");

    private static readonly Material HalfTurnLook = Outlined(
        "M18 58 A47 47 0 0 1 94 28 L106 16 L112 58 L70 52 L81 41 A29 29 0 0 0 36 58 Z "
        + "M110 70 A47 47 0 0 1 34 100 L22 112 L16 70 L58 76 L47 87 A29 29 0 0 0 92 70 Z");

    /// <summary>The look of a half-turn arrow that acts on the next tap.</summary>
    public static readonly Material PrimedHalfTurn = Tinted(HalfTurnLook, Rgba.Yellow);

    /// <summary>The looks of the magnifier's ring.</summary>
    public static readonly Material WhiteRing = Outlined(
        "M12 64 A52 52 0 0 1 116 64 A52 52 0 0 1 12 64 Z M24 64 A40 40 0 0 0 104 64 A40 40 0 0 0 24 64 Z"),
        RedRing = Tinted(WhiteRing, Palette.Faces[Face.Right]);

    private static readonly Material RefusalLook = Tinted(
        Outlined("M36 16 L64 44 L92 16 L112 36 L84 64 L112 92 L92 112 L64 84 L36 112 L16 92 L44 64 L16 36 Z"),
        Rgba.Hex(0xFF3B30));

    private static readonly Material ShadowLook = new(Rgba.Black with { A = 0.42f })
    {
        IsUnlit = true,
        Coverage = Coverage.Translucent,
        Texture = Texture.Paint(Pixels, Pixels, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White };
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Pixels / 11f);
            canvas.DrawCircle(Pixels / 2, Pixels / 2, Pixels * 0.27f, paint);
        }),
    };

    /// <summary>A white arrow that points along +x and is never hidden by the puzzle.</summary>
    public static SceneNode Arrow(float size = 76) => Decal("ArrowPicture", ArrowLook, size, size);

    /// <summary>Two white arrows chasing each other, never hidden by the puzzle.</summary>
    public static SceneNode HalfTurn(float size = 60) => Decal("HalfTurnPicture", HalfTurnLook, size, size);

    /// <summary>A red cross, never hidden by the puzzle.</summary>
    public static SceneNode Refusal() => Decal("Refusal", RefusalLook, 76, 76);

    /// <summary>The soft shadow under a puzzle.</summary>
    public static SceneNode Shadow() => Decal("Shadow", ShadowLook, 620, 120);

    private static SceneNode Decal(string name, Material look, float width, float height) =>
        new SceneNode(name) { new Renderer(Mesh.Quad, look) }.Scaled(new Vector3(width, height, 1));

    private static Material Tinted(Material look, Rgba color) =>
        new(color) { IsUnlit = true, Coverage = look.Coverage, Texture = look.Texture };

    private static Material Outlined(string outline) => new(Rgba.White)
    {
        IsUnlit = true,
        Coverage = Coverage.Overlay,
        Texture = Texture.Paint(Pixels, Pixels, canvas =>
        {
            using var path = SKPath.ParseSvgPathData(outline);
            using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 10, StrokeJoin = SKStrokeJoin.Round };
            (paint.Color, paint.IsStroke) = (Palette.Body.ToSkia(), true);
            canvas.DrawPath(path, paint);
            (paint.Color, paint.IsStroke) = (SKColors.White, false);
            canvas.DrawPath(path, paint);
        }),
    };
}
