using SkiaSharp;

namespace MagicCube.Game;

/// <summary>The looks of a made cube's blocks.</summary>
public static class BlockTemplates
{
    /// <summary>Rounded bodies under glossy stickers, as the other cubes have them.</summary>
    public static IBlockTemplate Bevelled() => new ModelledBlocks(Materials.Stickers, Materials.Body, hasBodies: true);

    /// <summary>Flat faces with the stickers painted on.</summary>
    public static IBlockTemplate Plain()
    {
        // Seams too fine to be seen only darken a face, so these stickers leave less of them.
        const int pixels = 128, seam = 7, radius = 18;
        return new MosaicBlocks(Texture.Paint(pixels, pixels, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Clear(Palette.Body.ToSkia());
            canvas.DrawRoundRect(new SKRect(seam, seam, pixels - seam, pixels - seam), radius, radius, paint);
        }));
    }

    /// <summary>Tinted panes on a block of glass: a cube that is not there yet.</summary>
    public static IBlockTemplate Glass()
    {
        Material[] panes = [.. Palette.Faces.Select(color => Translucent(color.Mix(Rgba.White, 0.12f), 0.6f))];
        return new ModelledBlocks(panes, Translucent(Theme.QuietText, 0.12f), hasBodies: false);

        static Material Translucent(Rgba color, float alpha) =>
            new(color with { A = alpha }) { Gloss = 0.6f, Coverage = Coverage.Translucent };
    }
}
