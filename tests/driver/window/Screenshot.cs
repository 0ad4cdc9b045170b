using SkiaSharp;

namespace MagicCube.Driver;

/// <summary>A picture of the real window.</summary>
public sealed class Screenshot(string path, Func<Vector2, Vector2> toPixel)
{
    /// <summary>The colour at a place of the 320 x 640 canvas.</summary>
    public SKColor ColorAt(float x, float y)
    {
        using var pixels = SKBitmap.Decode(path);
        var pixel = toPixel(new Vector2(x, y));
        return pixels.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
