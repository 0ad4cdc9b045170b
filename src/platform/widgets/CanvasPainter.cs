using SkiaSharp;

namespace MagicCube.Platform;

/// <summary>Paints a scene's widgets at the resolution of whatever they are shown on.</summary>
public static class CanvasPainter
{
    /// <summary>Paints into the rectangle of the given size in pixels at the top left of the canvas.</summary>
    public static void Paint(Scene scene, SKCanvas canvas, float width, float height)
    {
        var outer = canvas.Save();
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Translate(width / 2, height / 2);
        canvas.Scale(width / scene.CanvasSize.X, height / scene.CanvasSize.Y);

        // Closed windows are parked well beyond the screen, with all that is on them.
        Paint(scene.Canvas, canvas, 1, scene.CanvasSize.Y * 1.5f);
        canvas.RestoreToCount(outer);
    }

    private static void Paint(SceneNode node, SKCanvas canvas, float opacity, float farAway)
    {
        var panel = node.Find<Panel>();
        opacity *= panel?.Alpha ?? 1;
        if (!node.IsShown || opacity <= 0)
            return;

        // A clipped list may be scrolled any distance, so within it nothing can be told from where a node stands.
        if (panel is { Clips: true })
            farAway = float.PositiveInfinity;
        if (node.Position.AsVector2().Length() > farAway)
            return;

        var outer = canvas.Save();
        var local = node.LocalMatrix;
        canvas.Concat(new SKMatrix(local.M11, -local.M21, local.M41, -local.M12, local.M22, -local.M42, 0, 0, 1));
        foreach (var component in node.ComponentSpan)
        {
            if (component is Widget { Enabled: true } widget)
                widget.Paint(canvas, opacity);
        }

        foreach (var child in node.ChildSpan)
            Paint(child, canvas, opacity, farAway);
        canvas.RestoreToCount(outer);
    }
}
