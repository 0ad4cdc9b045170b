using SkiaSharp;

namespace MagicCube.Game;

/// <summary>The looks of a made cube's blocks.</summary>
public static class BlockTemplates
{
    private const float BodySide = 98.5f;
    private const float StickerSide = 84;
    private const float StickerCornerRadius = 14;

    /// <summary>Seams too fine to be seen only darken a face, so the stickers of large cubes leave less of them.</summary>
    private const float PlainStickerSide = 89;

    /// <summary>Rounded bodies under glossy stickers, as the other cubes have them.</summary>
    public static BlockTemplate Bevelled { get; } = new(Meshes.Sticker, Materials.Stickers, Materials.Body, CoreDepth: 8)
    {
        StickerPose = OnFront(StickerSide),
        Body = Meshes.Cubie,
        BodyPose = Matrix4x4.CreateScale(BodySide),
    };

    /// <summary>Two triangles for a sticker, with the plastic round it painted on.</summary>
    public static BlockTemplate Plain { get; } = new(Mesh.Quad, PaintedStickers(), Materials.Body, CoreDepth: 2)
    {
        StickerPose = OnFront(BuildGrid.Pitch),
    };

    /// <summary>Tinted panes on a block of glass: a cube that is not there yet.</summary>
    public static BlockTemplate Glass { get; } = new(
        Meshes.Sticker,
        [.. Palette.Faces.Select(color => Translucent(color.Mix(Rgba.White, 0.12f), 0.62f))],
        Translucent(Theme.QuietText, 0.12f),
        CoreDepth: 1)
    {
        StickerPose = OnFront(StickerSide),
    };

    private static Matrix4x4 OnFront(float side) =>
        Matrix4x4.CreateScale(side) * Matrix4x4.CreateTranslation(0, 0, -BuildGrid.Pitch / 2);

    private static Material Translucent(Rgba color, float alpha) =>
        new(color with { A = alpha }) { Gloss = 0.6f, Coverage = Coverage.Translucent };

    private static Material[] PaintedStickers()
    {
        const int pixels = 64;
        const float margin = (BuildGrid.Pitch - PlainStickerSide) / 2;
        var sticker = SKRect.Create(margin, margin, PlainStickerSide, PlainStickerSide);
        var picture = Texture.Paint(pixels, pixels, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Clear(Palette.Body.ToSkia());
            canvas.Scale(pixels / BuildGrid.Pitch);
            canvas.DrawRoundRect(sticker, StickerCornerRadius, StickerCornerRadius, paint);
        });
        return [.. Palette.Faces.Select(color => new Material(color) { Texture = picture })];
    }
}
