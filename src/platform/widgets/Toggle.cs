using SkiaSharp;

namespace MagicCube.Platform;

/// <summary>A switch that a tap turns on and off.</summary>
public sealed class Toggle : Widget
{
    public Toggle() => (Size, Color) = (new(30, 17), Theme.Accent);

    /// <summary>Raised with the new value when it changes, whoever changed it.</summary>
    public event Action<bool>? Changed;

    public bool Value
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Changed?.Invoke(value);
        }
    }

    protected internal override void OnTap() => Value = !Value;

    protected internal override void Paint(SKCanvas canvas, float opacity)
    {
        var radius = Size.Y / 2;
        canvas.DrawRoundRect(Box, radius, radius, Brush(Value ? Color : Theme.Track, opacity));
        canvas.DrawCircle(Value ? Box.Right - radius : Box.Left + radius, 0, radius - 2, Brush(Rgba.White, opacity));
    }
}
