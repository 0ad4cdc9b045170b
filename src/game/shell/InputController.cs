namespace MagicCube.Game;

/// <summary>Decides, once per swipe, whether it goes sideways; see <see cref="BoxBase.isLfMove"/>.</summary>
public sealed class InputController : Component
{
    /// <summary>The pixels that a swipe must cover before its direction counts.</summary>
    private const float fingerActionSensitivity = Screen.Width * 0.05f;

    private FingerState fingerTouchState;

    private enum FingerState
    {
        /// <summary>No finger is down.</summary>
        state_null,

        /// <summary>A finger is down, and its direction is still open.</summary>
        state_touch,

        /// <summary>The direction is decided.</summary>
        state_add,
    }

    protected override void OnFrame()
    {
        if (App.Touches.Count == 0)
            return;

        var touch = App.Touches[0];
        if (touch.Phase == TouchPhase.Began)
            fingerTouchState = FingerState.state_touch;
        else if (touch.Phase == TouchPhase.Ended)
            fingerTouchState = FingerState.state_null;
        else if (fingerTouchState == FingerState.state_touch)
            Decide(touch.Position - touch.Start);
    }

    private void Decide(Vector2 segment)
    {
        if (segment.Length() <= fingerActionSensitivity)
            return;

        fingerTouchState = FingerState.state_add;
        BoxBase.isLfMove = MathF.Abs(segment.X) > MathF.Abs(segment.Y);
    }
}
