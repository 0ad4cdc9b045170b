namespace MagicCube.Game;

/// <summary>Decides, once per swipe, whether it goes sideways; see <see cref="BoxBase.isLfMove"/>.</summary>
public sealed class InputController : Component
{
    /// <summary>The pixels that a swipe must cover before its direction counts.</summary>
    private const float fingerActionSensitivity = Screen.Width * 0.05f;

    private bool isDecided;

    protected override void OnFrame()
    {
        if (App.Touches.Count == 0)
            return;

        var touch = App.Touches[0];
        var segment = touch.Position - touch.Start;
        if (touch.Phase == TouchPhase.Began)
            isDecided = false;
        else if (!isDecided && segment.Length() > fingerActionSensitivity)
            (isDecided, BoxBase.isLfMove) = (true, MathF.Abs(segment.X) > MathF.Abs(segment.Y));
    }
}
