using SkiaSharp;

namespace MagicCube.Platform;

/// <summary>A rounded rectangle, a shape or a picture.</summary>
public class Sprite : Widget
{
    public Sprite(float width, float height, Rgba? color = null) =>
        (Size, Color) = (new(width, height), color ?? Rgba.White);

    public float CornerRadius { get; set; }

    /// <summary>When not 0, only the outline is drawn, this wide.</summary>
    public float LineWidth { get; init; }

    /// <summary>A shape in place of the rectangle, within -0.5..0.5 with y down; see <see cref="Shapes"/>.</summary>
    public SKPath? Shape { get; set; }

    /// <summary>A picture that fills the rectangle. Of the colour only the alpha applies to it.</summary>
    public Texture? Picture { get; set; }

    /// <summary>The part of the picture that is shown, in fractions of it; see <see cref="Atlas.RegionOf"/>.</summary>
    public Rect Region { get; set; } = Rect.Unit;

    /// <summary>How much of a full turn from twelve o'clock shows: clockwise, or anticlockwise if negative.</summary>
    public float RadialFill { get; set; } = 1;

    protected internal override void Paint(SKCanvas canvas, float opacity) => Paint(canvas, Color, opacity);

    protected void Paint(SKCanvas canvas, Rgba color, float opacity)
    {
        if (color.A <= 0 || Size.X <= 0 || Size.Y <= 0)
            return;

        var outer = canvas.Save();
        if (MathF.Abs(RadialFill) < 1)
            ClipToSector(canvas);

        if (Picture is not null)
        {
            PaintPicture(canvas, Picture, Brush(color, opacity));
        }
        else if (Shape is not null)
        {
            canvas.Scale(Size.X, Size.Y);
            canvas.DrawPath(Shape, Brush(color, opacity, LineWidth / Size.X));
        }
        else
        {
            canvas.DrawRoundRect(Box, CornerRadius, CornerRadius, Brush(color, opacity, LineWidth));
        }

        canvas.RestoreToCount(outer);
    }

    private void PaintPicture(SKCanvas canvas, Texture picture, SKPaint brush)
    {
        if (CornerRadius > 0)
        {
            using var rounded = new SKRoundRect(Box, CornerRadius);
            canvas.ClipRoundRect(rounded, antialias: true);
        }

        var (width, height) = (picture.Width, picture.Height);
        var source = SKRect.Create(Region.X * width, Region.Y * height, Region.Width * width, Region.Height * height);
        canvas.DrawImage(picture.Image, source, Box, Texture.Smooth, brush);
    }

    private void ClipToSector(SKCanvas canvas)
    {
        var radius = Size.Length();
        using var outline = new SKPathBuilder();
        outline.MoveTo(0, 0);
        outline.ArcTo(new SKRect(-radius, -radius, radius, radius), -90, RadialFill * 360, forceMoveTo: false);
        using var sector = outline.Detach();
        canvas.ClipPath(sector, antialias: true);
    }
}
