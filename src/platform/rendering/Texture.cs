using System.Runtime.InteropServices;
using SkiaSharp;

namespace MagicCube.Platform;

/// <summary>A picture in memory that never changes; both surfaces and widgets can show it.</summary>
public sealed class Texture(SKImage image)
{
    /// <summary>Filtering that keeps a picture clean at any size.</summary>
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>The most pixels that a file may claim to hold; a small file can claim billions.</summary>
    private const long MostPixels = 120_000_000;

    /// <summary>The pixels, top row first.</summary>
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

    /// <summary>Makes a picture of its pixels, the top row first.</summary>
    public static Texture FromPixels(int width, int height, ReadOnlySpan<SKColor> pixels)
    {
        var format = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        return new Texture(SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(pixels)));
    }

    /// <summary>Reads a PNG or JPEG upright, scaled down to the given longest side; null if it is no picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file, int longestSide = 1024, long mostPixels = MostPixels)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > mostPixels)
            return null;

        // A JPEG can be decoded at a fraction of its size, which spares a large photo seconds and hundreds of MB.
        var scale = MathF.Min(1, (float)longestSide / Math.Max(codec.Info.Width, codec.Info.Height));
        using var pixels = SKBitmap.Decode(codec, codec.Info.WithSize(codec.GetScaledDimensions(scale)));
        if (pixels is null)
            return null;

        pixels.SetImmutable();
        using var source = SKImage.FromBitmap(pixels);
        var upright = Upright(codec.EncodedOrigin);
        var size = upright.MapRect(SKRect.Create(codec.Info.Size)).Size;
        var width = Math.Max(1, (int)MathF.Round(size.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(size.Height * scale));
        return Paint(width, height, canvas =>
        {
            canvas.Scale(width, height);
            canvas.Concat(upright);
            canvas.DrawImage(source, SKRect.Create(1, 1), Smooth);
        });
    }

    public byte[] ToJpeg(int quality) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png, 100);

    /// <summary>Turns a square of side 1 upright, given where the camera noted that its first pixel belongs.</summary>
    private static SKMatrix Upright(SKEncodedOrigin origin) => origin switch
    {
        SKEncodedOrigin.TopRight => new(-1, 0, 1, 0, 1, 0, 0, 0, 1),
        SKEncodedOrigin.BottomRight => new(-1, 0, 1, 0, -1, 1, 0, 0, 1),
        SKEncodedOrigin.BottomLeft => new(1, 0, 0, 0, -1, 1, 0, 0, 1),
        SKEncodedOrigin.LeftTop => new(0, 1, 0, 1, 0, 0, 0, 0, 1),
        SKEncodedOrigin.RightTop => new(0, -1, 1, 1, 0, 0, 0, 0, 1),
        SKEncodedOrigin.RightBottom => new(0, -1, 1, -1, 0, 1, 0, 0, 1),
        SKEncodedOrigin.LeftBottom => new(0, 1, 0, -1, 0, 1, 0, 0, 1),
        _ => SKMatrix.Identity,
    };

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = Image.Encode(format, quality);
        return data.ToArray();
    }
}
