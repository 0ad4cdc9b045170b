using SkiaSharp;

namespace MagicCube.Platform;

/// <summary>A rounded track that fills from the left.</summary>
public class ProgressBar : Widget
{
    public ProgressBar(float width, float height) => (Size, Color) = (new(width, height), Theme.Accent);

    /// <summary>Raised when the value changes, whoever changed it.</summary>
    public event Action? Changed;

    /// <summary>How full it is, from 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            var old = field;
            field = Math.Clamp(value, 0, 1);
            if (field != old)
                Changed?.Invoke();
        }
    }

    protected internal override void Paint(SKCanvas canvas, float opacity)
    {
        var (track, radius) = (Box, Size.Y / 2);
        canvas.DrawRoundRect(track, radius, radius, Brush(Theme.Track, opacity));
        track.Right = track.Left + Size.X * Value;
        canvas.DrawRoundRect(track, radius, radius, Brush(Color, opacity));
    }
}
