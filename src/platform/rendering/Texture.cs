using SkiaSharp;

namespace MagicCube.Platform;

/// <summary>A picture in memory that never changes; both surfaces and widgets can show it.</summary>
public sealed class Texture(SKImage image)
{
    /// <summary>Filtering that keeps a picture clean at any size.</summary>
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>The most pixels that a file may claim to hold; a small file can claim billions.</summary>
    private const long MostPixels = 120_000_000;

    /// <summary>The pixels: premultiplied RGBA, top row first.</summary>
    public SKImage Image { get; } = image;

    public int Width => Image.Width;

    public int Height => Image.Height;

    /// <summary>Paints a new, at first transparent, picture.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear();
        paint(surface.Canvas);
        return new Texture(surface.Snapshot());
    }

    /// <summary>Reads a PNG or JPEG upright, scaled down to the given longest side; null if it is no picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file, int longestSide = 1024, long mostPixels = MostPixels)
    {
        using var source = file.IsEmpty ? null : SKImage.FromEncodedData(file);
        if (source is null || (long)source.Width * source.Height > mostPixels)
            return null;

        using var pixels = source.ToRasterImage(ensurePixelData: true);
        if (pixels is null)
            return null;

        var scale = MathF.Min(1, (float)longestSide / Math.Max(pixels.Width, pixels.Height));
        var width = Math.Max(1, (int)MathF.Round(pixels.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(pixels.Height * scale));
        return Paint(width, height, canvas => canvas.DrawImage(pixels, SKRect.Create(width, height), Smooth));
    }

    public byte[] ToJpeg(int quality) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png, 100);

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = Image.Encode(format, quality);
        return data.ToArray();
    }
}
