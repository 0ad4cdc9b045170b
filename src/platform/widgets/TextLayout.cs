using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace MagicCube.Platform;

/// <summary>A stretch of a line in one colour and one typeface.</summary>
public sealed record TextRun(string Text, Rgba? Color, float Offset, SKTextBlob Blob);

/// <summary>A line of a laid-out text; its baseline is measured from the top of the text.</summary>
public sealed record TextLine(IReadOnlyList<TextRun> Runs, float Width, float Baseline);

/// <summary>A text broken into lines and coloured runs.</summary>
public sealed partial class TextLayout
{
    /// <summary>The height of a line, and the place of its baseline, in font sizes.</summary>
    private const float LineHeight = 1.4f, Baseline = 1.08f;

    private const float SmallestFontSize = 5;
    private const string NeverBeginsALine = "，。、；：？！）》”’…,.;:?!)' ";
    private const string NeverEndsALine = "（《“‘(";

    private TextLayout(List<List<Glyph>> lines, float fontSize)
    {
        Lines =
        [
            .. lines.Select((line, row) =>
                new TextLine(Runs(line, fontSize), Width(line) * fontSize, (row * LineHeight + Baseline) * fontSize)),
        ];
        Size = new Vector2(Lines.Max(line => line.Width), Lines.Count * LineHeight * fontSize);
    }

    public IReadOnlyList<TextLine> Lines { get; }

    public Vector2 Size { get; }

    /// <summary>Lays a text out within a box, in the largest size up to the given one at which it fits.</summary>
    public static TextLayout Fit(string text, bool hasColorCodes, float fontSize, Vector2 box)
    {
        var glyphs = Read(text, hasColorCodes);
        for (; ; fontSize *= 0.95f)
        {
            var lines = Wrap(glyphs, box.X > 0 ? box.X / fontSize : float.PositiveInfinity);
            var inkHeight = ((lines.Count - 1) * LineHeight + 1) * fontSize;
            if (box.Y <= 0 || inkHeight <= box.Y || fontSize < SmallestFontSize)
                return new TextLayout(lines, fontSize);
        }
    }

    [GeneratedRegex(@"\[([0-9a-fA-F]{6}|-)\]")]
    private static partial Regex ColorCode();

    private static List<Glyph> Read(string text, bool hasColorCodes)
    {
        // Splitting keeps what the codes hold, so texts and codes take turns.
        string[] pieces = hasColorCodes && text.Contains('[') ? ColorCode().Split(text) : [text];
        var glyphs = new List<Glyph>(text.Length);
        for (var i = 0; i < pieces.Length; i += 2)
        {
            var code = i == 0 ? "-" : pieces[i - 1];
            Rgba? color = code == "-" ? null : Rgba.Hex(int.Parse(code, NumberStyles.HexNumber));
            foreach (var character in pieces[i].EnumerateRunes())
            {
                var (typeface, width) = Fonts.Measure(Rune.IsControl(character) ? new Rune(' ') : character);
                glyphs.Add(new Glyph(character, color, typeface, width));
            }
        }

        return glyphs;
    }

    private static List<List<Glyph>> Wrap(List<Glyph> glyphs, float room)
    {
        List<List<Glyph>> lines = [[]];
        foreach (var glyph in glyphs)
        {
            var line = lines[^1];
            if (glyph.Character.Value == '\n')
            {
                lines.Add([]);
                continue;
            }

            if (Rune.IsControl(glyph.Character) || (line.Count == 0 && glyph.IsBlank && lines.Count > 1))
                continue;

            line.Add(glyph);
            if (line.Count == 1 || Width(line) <= room)
                continue;

            var cut = Enumerable.Range(1, line.Count - 1)
                .LastOrDefault(i => MayBreak(line[i - 1], line[i]), line.Count - 1);
            lines.Add(line[cut..]);
            line.RemoveRange(cut, line.Count - cut);
        }

        return lines;
    }

    /// <summary>Chinese breaks anywhere, other text at blanks; punctuation stays with its word.</summary>
    private static bool MayBreak(Glyph before, Glyph after) =>
        (before.IsBlank || !before.Character.IsAscii || !after.Character.IsAscii)
        && !NeverEndsALine.Contains(before.Character.ToString())
        && !NeverBeginsALine.Contains(after.Character.ToString());

    /// <summary>The width of a line at size 1, without the blanks at its end.</summary>
    private static float Width(List<Glyph> line) =>
        line.Take(line.FindLastIndex(glyph => !glyph.IsBlank) + 1).Sum(glyph => glyph.Width);

    private static List<TextRun> Runs(List<Glyph> line, float fontSize)
    {
        var runs = new List<TextRun>();
        var offset = 0f;
        for (var start = 0; start < line.Count;)
        {
            var first = line[start];
            var run = line.Skip(start)
                .TakeWhile(glyph => glyph.Color == first.Color && glyph.Typeface == first.Typeface)
                .ToList();
            var text = string.Concat(run.Select(glyph => glyph.Character));
            using var font = Fonts.Sized(fontSize, first.Typeface);
            if (SKTextBlob.Create(text, font) is { } blob)
                runs.Add(new TextRun(text, first.Color, offset, blob));
            offset += run.Sum(glyph => glyph.Width) * fontSize;
            start += run.Count;
        }

        return runs;
    }

    private readonly record struct Glyph(Rune Character, Rgba? Color, SKTypeface Typeface, float Width)
    {
        public bool IsBlank => Character.Value == ' ';
    }
}
