namespace MagicCube.Platform;

/// <summary>
/// The mouse, which acts as fingers: the left button is one, and Ctrl or the right button lays a second beside it. The
/// host reports what happens to it; the properties tell what happened in this frame.
/// </summary>
public sealed class Mouse(TouchScreen touches)
{
    /// <summary>The finger of the pointer. Real fingers have numbers from 0.</summary>
    public const int Finger = -1;

    /// <summary>The finger that only makes the touch a two-finger one: it presses and taps nothing itself.</summary>
    public const int SecondFinger = -2;

    private const float AxisUnitsPerPixel = 0.025f;

    private (bool Left, bool Right, bool Ctrl) held;
    private Vector2 positionLastFrame;
    private float pendingWheel;

    /// <summary>The screen pixel under the pointer.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>How far the pointer travelled since the frame before, in units of 40 pixels.</summary>
    public Vector2 Axes { get; private set; }

    /// <summary>The notches that the wheel turned, positive away from the player.</summary>
    public float Wheel { get; private set; }

    public bool WasPressed => Did(TouchPhase.Began);

    public bool WasReleased => Did(TouchPhase.Ended);

    private bool IsFingerDown => held.Left || held.Right;

    private bool IsSecondFingerDown => held.Right || (held.Left && held.Ctrl);

    public void MoveTo(Vector2 position)
    {
        Position = position;
        touches.Move(Finger, position);
        touches.Move(SecondFinger, position);
    }

    public void SetLeftButton(bool isDown) => Hold(held with { Left = isDown });

    public void SetRightButton(bool isDown) => Hold(held with { Right = isDown });

    public void SetCtrl(bool isDown) => Hold(held with { Ctrl = isDown });

    public void TurnWheel(float notches) => pendingWheel += notches;

    internal void BeginFrame()
    {
        (Axes, positionLastFrame) = ((Position - positionLastFrame) * AxisUnitsPerPixel, Position);
        (Wheel, pendingWheel) = (pendingWheel, 0);
    }

    private void Hold((bool Left, bool Right, bool Ctrl) now)
    {
        var (wasFirstDown, wasSecondDown) = (IsFingerDown, IsSecondFingerDown);
        held = now;
        Follow(Finger, wasFirstDown, IsFingerDown);
        Follow(SecondFinger, wasSecondDown, IsSecondFingerDown);
    }

    private void Follow(int finger, bool wasDown, bool isDown)
    {
        if (isDown && !wasDown)
            touches.Press(finger, Position);
        else if (wasDown && !isDown)
            touches.Release(finger);
    }

    private bool Did(TouchPhase phase) => touches.Any(touch => touch.Finger == Finger && touch.Phase == phase);
}
