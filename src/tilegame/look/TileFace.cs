using SkiaSharp;

namespace MagicCube.TileGame;

/// <summary>
/// A tile's sprite: a glossy key with a star. While it is white it breathes, and its star keeps the tile's colour.
/// Above the board it fades, so that falling tiles never cover the score.
/// </summary>
internal sealed class TileFace() : Sprite(Side, Side)
{
    private const float Side = 56, Radius = 12, Lip = 4, StarSize = 31;

    /// <summary>The heights above the board's first row between which a tile fades out.</summary>
    private const float FadeStart = 575, FadeEnd = 700;

    private const int PixelsPerUnit = 2;

    /// <summary>A hundred tiles are drawn in every frame, so each look is painted only once.</summary>
    private static readonly Dictionary<(Rgba, bool), Texture> Looks = [];

    private Rgba ownColor = Rgba.White;

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        var color = Color with { A = 1 };
        var isSelected = color == Rgba.White;
        if (isSelected)
            canvas.Scale(1 + 0.03f * MathF.Sin(App.Clock.Time * 7));
        else
            ownColor = color;

        if (!Looks.TryGetValue((ownColor, isSelected), out var look))
            Looks[(ownColor, isSelected)] = look = PaintLook(TilePalette.Soften(ownColor), isSelected);
        Picture = look;
        opacity *= Math.Clamp((FadeEnd - Node.Parent!.LocalPosition.Y) / (FadeEnd - FadeStart), 0, 1);
        if (opacity > 0)
            base.Paint(canvas, opacity);
    }

    private static Texture PaintLook(Rgba color, bool isSelected) =>
        Texture.Paint((int)Side * PixelsPerUnit, (int)Side * PixelsPerUnit, canvas =>
        {
            var body = isSelected ? Rgba.White : color;
            canvas.Scale(PixelsPerUnit);
            canvas.DrawRoundRect(0, 0, Side, Side, Radius, Radius, Brush(body.Mix(Theme.Night, 0.35f), 1));

            SKColor[] sheen = [body.Mix(Rgba.White, 0.24f).ToSkia(), body.ToSkia()];
            using var shader = SKShader.CreateLinearGradient(
                SKPoint.Empty, new SKPoint(0, Side * 0.7f), sheen, SKShaderTileMode.Clamp);
            using var glossy = new SKPaint { Shader = shader, IsAntialias = true };
            canvas.DrawRoundRect(0, 0, Side, Side - Lip, Radius, Radius, glossy);

            PaintStar(canvas, 1.5f, body.Mix(Theme.Night, 0.2f));
            PaintStar(canvas, 0, isSelected ? color : color.Mix(Rgba.White, 0.68f));
        });

    private static void PaintStar(SKCanvas canvas, float drop, Rgba color)
    {
        var outer = canvas.Save();
        canvas.Translate(Side / 2, (Side - Lip) / 2 + drop);
        canvas.Scale(StarSize);
        canvas.DrawPath(Shapes.Star, Brush(color, 1));
        canvas.DrawPath(Shapes.Star, Brush(color, 1, lineWidth: 0.09f));
        canvas.RestoreToCount(outer);
    }
}
