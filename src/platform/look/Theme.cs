using SkiaSharp;

namespace MagicCube.Platform;

/// <summary>The colours and sizes of the interface. Sizes are units of a 320 x 640 canvas.</summary>
public static class Theme
{
    public const float TitleSize = 26;
    public const float HeadingSize = 17;
    public const float ButtonSize = 14;
    public const float BodySize = 12.5f;
    public const float SmallSize = 10;

    public const float ButtonHeight = 36;
    public const float CornerRadius = 10;
    public const float CardRadius = 14;

    /// <summary>The width of a card or window that spans the screen.</summary>
    public const float CardWidth = 300;

    public static readonly Rgba Glow = Rgba.Hex(0x3E4A80);
    public static readonly Rgba Night = Rgba.Hex(0x0D1022);
    public static readonly Rgba Card = Rgba.Hex(0x181D38);
    public static readonly Rgba Row = Rgba.Hex(0x262E56);
    public static readonly Rgba Button = Rgba.Hex(0x303A68);

    /// <summary>The main action, and whatever is switched on.</summary>
    public static readonly Rgba Accent = Rgba.Hex(0x4C60E8);

    public static readonly Rgba QuietText = Rgba.Hex(0xA5AED2);

    /// <summary>A word that invites a tap.</summary>
    public static readonly Rgba Link = Rgba.Hex(0x7FD0FF);

    /// <summary>The inside of a text field.</summary>
    public static readonly Rgba Well = Rgba.Hex(0x10142B);

    /// <summary>The empty part of a bar or switch.</summary>
    public static readonly Rgba Track = Rgba.White with { A = 0.16f };

    /// <summary>A card through which the backdrop shows.</summary>
    public static readonly Rgba Glass = Rgba.White with { A = 0.07f };

    /// <summary>What dims the scene behind a window.</summary>
    public static readonly Rgba Shade = Rgba.Hex(0x05060F, 0.66f);

    /// <summary>A colour that a text asks for, made light enough to be read on the dark backdrop.</summary>
    public static Rgba Legible(Rgba color) => color.G < 0.5f ? color.Mix(Rgba.White, 0.4f) : color;

    /// <summary>Deep indigo with a soft glow in the middle.</summary>
    public static Texture Backdrop { get; } = Texture.Paint(270, 540, canvas =>
    {
        float[] stops = [0, 0.36f, 0.68f, 1], darkness = [0, 0.3f, 0.72f, 1];
        var colors = Array.ConvertAll(darkness, amount => Glow.Mix(Night, amount).ToSkia());
        using var glow = SKShader.CreateRadialGradient(SKPoint.Empty, 240, colors, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow, IsDither = true };
        canvas.Translate(135, 265);
        canvas.Scale(1, 1.35f);
        canvas.DrawPaint(paint);
    });
}
