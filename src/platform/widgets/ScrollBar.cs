/*
 * Turns the view's progress into a thumb position when painting, and a touch position back into
 * progress when dragged; it keeps no scroll state of its own.
 */
using SkiaSharp;

namespace MagicCube.Platform;

/// <summary>Shows how far a list is scrolled, and scrolls it to where the finger is.</summary>
public sealed class ScrollBar(ScrollView view, float width, float height)
    : Sprite(width, height, Theme.QuietText), IDraggable
{
    private const float ShortestThumb = 20;

    private bool IsUpright => view.Axis == Axis.Vertical;

    private float Length => IsUpright ? Size.Y : Size.X;

    private float ThumbLength => MathF.Max(Length * view.VisibleShare, ShortestThumb);

    public void Follow(Touch touch)
    {
        var point = Node.ToLocal(new Vector3(App.Scene.ScreenToCanvas(touch.Position), 0)).AsVector2();
        // The thumb's middle can travel only Length - ThumbLength, and this check keeps that
        // divisor above zero.
        if (Length > ThumbLength)
            view.Progress = Vector2.Dot(point, view.Onward) / (Length - ThumbLength) + 0.5f;
    }

    protected internal override void Paint(SKCanvas canvas, float opacity)
    {
        var length = ThumbLength;
        if (length >= Length)
            return;

        var radius = MathF.Min(Size.X, Size.Y) / 2;
        // Measured from the bar's middle: with Length 100 and a thumb of 20, progress 0 starts it
        // at -50 and progress 1 at 30.
        var start = (Length - length) * view.Progress - Length / 2;
        var thumb = IsUpright
            ? SKRect.Create(Box.Left, start, Size.X, length)
            : SKRect.Create(start, Box.Top, length, Size.Y);
        canvas.DrawRoundRect(Box, radius, radius, Brush(Theme.Track, opacity));
        canvas.DrawRoundRect(thumb, radius, radius, Brush(Color, opacity));
    }
}
