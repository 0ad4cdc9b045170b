using SkiaSharp;

namespace MagicCube.Platform;

/// <summary>
/// A sprite that lights up under the pointer and gives, with all that is on it, when it is pressed. It dims while the
/// collider on its node is switched off.
/// </summary>
public sealed class Button(float width, float height, Rgba color) : Sprite(width, height, color)
{
    private const float PressedScale = 0.94f;
    private const float DisabledOpacity = 0.55f;

    private bool isHeld;

    /// <summary>What a tap does. The other components of the node hear of the tap as well.</summary>
    public Action? Tapped { get; set; }

    protected internal override void OnPress(bool isPressed) => isHeld = isPressed;

    protected internal override void OnTap() => Tapped?.Invoke();

    protected internal override void Paint(SKCanvas canvas, float opacity)
    {
        if (isHeld)
            canvas.Scale(PressedScale);

        if (Node.Find<Collider>() is { Enabled: false })
            Paint(canvas, Theme.Button with { A = Alpha }, opacity * DisabledOpacity);
        else if (isHeld)
            Paint(canvas, Color.Mix(Rgba.Black with { A = Alpha }, 0.15f), opacity);
        else
            Paint(canvas, Node.Scene?.Hovered == Node ? Color.Mix(Rgba.White, 0.1f) : Color, opacity);
    }
}
