/*
 * Turns a touch's x into the inherited value, and paints a knob at that value over the inherited
 * bar.
 */
using SkiaSharp;

namespace MagicCube.Platform;

/// <summary>A bar with a knob that goes where the finger is.</summary>
public sealed class Slider(float width) : ProgressBar(width, 4), IDraggable
{
    private const float KnobRadius = 7;

    public void Follow(Touch touch)
    {
        // With a width of 100, x = 25 gives 0.75; past the ends, the setter clamps.
        if (Node.IsShown)
            Value = Node.ToLocal(new Vector3(App.Scene.ScreenToCanvas(touch.Position), 0)).X / Size.X + 0.5f;
    }

    protected internal override void Paint(SKCanvas canvas, float opacity)
    {
        base.Paint(canvas, opacity);
        canvas.DrawCircle((Value - 0.5f) * Size.X, 0, KnobRadius, Brush(Rgba.White, opacity));
    }
}
