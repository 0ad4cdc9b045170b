using SkiaSharp;

namespace MagicCube.Platform;

/// <summary>Something painted on the canvas, centred on its node.</summary>
public abstract class Widget : Component
{
    private static readonly SKPaint SharedBrush = new() { IsAntialias = true };

    /// <summary>Width and height in canvas units.</summary>
    public Vector2 Size { get; set; }

    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>The widget's rectangle in the space that it paints in.</summary>
    protected SKRect Box => SKRect.Create(-Size.X / 2, -Size.Y / 2, Size.X, Size.Y);

    /// <summary>
    /// Paints in the node's space, but with y down. A clip or transform left on the canvas also holds for the node's
    /// later widgets and for its children.
    /// </summary>
    /// <param name="opacity">The alpha of the panels above.</param>
    protected internal abstract void Paint(SKCanvas canvas, float opacity);

    /// <summary>A brush that is good until the next is asked for. It fills, unless it is given a line width.</summary>
    protected static SKPaint Brush(Rgba color, float opacity, float lineWidth = 0)
    {
        SharedBrush.Color = color.ToSkia(opacity);
        SharedBrush.IsStroke = lineWidth > 0;
        SharedBrush.StrokeWidth = lineWidth;
        SharedBrush.StrokeCap = SKStrokeCap.Round;
        SharedBrush.StrokeJoin = SKStrokeJoin.Round;
        return SharedBrush;
    }
}
