using System.Text;
using SkiaSharp;

namespace MagicCube.Platform;

/// <summary>The font that ships with the program, and the system's fonts for the characters that it lacks.</summary>
public static class Fonts
{
    /// <summary>Widths are measured this large, where rounding no longer shows.</summary>
    private const float MeasuringSize = 100;

    private static readonly Dictionary<Rune, (SKTypeface, float)> Measured = [];

    public static SKTypeface Interface { get; } =
        SKTypeface.FromStream(typeof(Fonts).Assembly.GetManifestResourceStream("Interface.otf"));

    /// <summary>A font whose widths are in proportion to its size, so text lays out alike in any window.</summary>
    public static SKFont Sized(float size, SKTypeface? typeface = null) =>
        new(typeface ?? Interface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>The typeface that shows a character, and its width at size 1.</summary>
    internal static (SKTypeface Typeface, float Width) Measure(Rune character)
    {
        if (Measured.TryGetValue(character, out var known))
            return known;

        using var font = Sized(MeasuringSize);
        if (!font.ContainsGlyph(character.Value))
            font.Typeface = SKFontManager.Default.MatchCharacter(null, ["zh-CN"], character.Value) ?? Interface;
        return Measured[character] = (font.Typeface, font.MeasureText(character.ToString()) / MeasuringSize);
    }
}
