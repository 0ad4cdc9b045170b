using SkiaSharp;

namespace MagicCube.Platform;

/// <summary>
/// Text. It wraps at its width and shrinks until it fits its height; a side of 0 sets no limit. "[rrggbb]" colours the
/// text that follows, and "[-]" goes back to the label's own colour.
/// </summary>
public sealed class Label(string text = "", float fontSize = Theme.BodySize) : Widget
{
    private (string Text, float FontSize, Vector2 Size) laidOut;
    private TextLayout? layout;

    public string Text { get; set; } = text;

    public float FontSize { get; set; } = fontSize;

    /// <summary>Where the text stands within the size: 0 is left or top, 0.5 the middle, 1 right or bottom.</summary>
    public Vector2 Alignment { get; set; } = Align.Center;

    /// <summary>Square brackets mean nothing, as befits text that a player wrote.</summary>
    public bool IsLiteral { get; init; }

    /// <summary>The width of a dark rim round the letters, which keeps them legible over bright things.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>The lines as they are drawn.</summary>
    public TextLayout Layout
    {
        get
        {
            if (layout is null || laidOut != (Text, FontSize, Size))
                (layout, laidOut) = (TextLayout.Fit(Text, !IsLiteral, FontSize, Size), (Text, FontSize, Size));
            return layout;
        }
    }

    /// <summary>Makes what a player wrote fit to stand in a text with colour codes.</summary>
    public static string Escape(string text) => text.Replace('[', '［').Replace(']', '］').ReplaceLineEndings(" ");

    protected internal override void Paint(SKCanvas canvas, float opacity)
    {
        if (Text.Length == 0 || Alpha <= 0)
            return;

        var top = Box.Top + (Size.Y - Layout.Size.Y) * Alignment.Y;
        foreach (var line in Layout.Lines)
        {
            var left = Box.Left + (Size.X - line.Width) * Alignment.X;
            foreach (var run in line.Runs)
            {
                var (x, y) = (left + run.Offset, top + line.Baseline);
                if (OutlineWidth > 0)
                    canvas.DrawText(run.Blob, x, y, Brush(Theme.Night, opacity * Alpha * Alpha, 2 * OutlineWidth));
                var color = run.Color is { } coded ? Theme.Legible(coded) : Color;
                canvas.DrawText(run.Blob, x, y, Brush(color with { A = Alpha }, opacity));
            }
        }
    }
}

/// <summary>The usual values of <see cref="Label.Alignment"/>.</summary>
public static class Align
{
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 0);
    public static readonly Vector2 TopLeft = new(0, 0);
}
