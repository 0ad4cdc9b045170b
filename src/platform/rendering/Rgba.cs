using SkiaSharp;

namespace MagicCube.Platform;

/// <summary>A colour with channels from 0 to 1; a channel above 1 draws as 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Rgba Yellow = new(1, 0.92156863f, 0.015686275f);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    /// <summary>The colour written 0xRRGGBB.</summary>
    public static Rgba Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>The colour that lies <paramref name="amount"/> of the way from this one to another.</summary>
    public Rgba Mix(Rgba other, float amount) => new(
        float.Lerp(R, other.R, amount),
        float.Lerp(G, other.G, amount),
        float.Lerp(B, other.B, amount),
        float.Lerp(A, other.A, amount));

    public SKColor ToSkia(float opacity = 1) => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A * opacity));

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
