using SkiaSharp;

namespace MagicCube.Platform;

/// <summary>
/// Fades all that is below its node by its alpha and, when it has a size, clips it. What a panel hides takes no taps.
/// </summary>
public sealed class Panel : Widget
{
    /// <summary>The middle of the clip rectangle in the node's space.</summary>
    public Vector2 ClipOffset { get; set; }

    public bool Clips => Size != Vector2.Zero;

    /// <summary>Moves the content while the clip rectangle stays where it is on the screen.</summary>
    public void Scroll(Vector2 distance)
    {
        Node.LocalPosition += new Vector3(distance, 0);
        ClipOffset -= distance;
    }

    internal bool Admits(Vector2 localPoint) =>
        Alpha > 0 && (!Clips || Rect.Around(ClipOffset, Size).Contains(localPoint));

    protected internal override void Paint(SKCanvas canvas, float opacity)
    {
        if (!Clips)
            return;

        var clip = Box;
        clip.Offset(ClipOffset.X, -ClipOffset.Y);
        canvas.ClipRect(clip);
    }
}
