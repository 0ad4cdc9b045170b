namespace MagicCube.Game;

// The magnifier, which takes the place of the inset view and follows the finger over a large cube.
public sealed partial class AnimationControl
{
    private const int LargestUnmagnifiedOrder = 4;

    /// <summary>The magnifier's field of view is this many degrees over the order.</summary>
    private const float MagnifiedDegrees = 40;

    /// <summary>The field of view in which the ring cursor has its own size.</summary>
    private const float CursorDegrees = 20;

    private const float rotationSpeed = 2;

    /// <summary>How eagerly the magnifier follows; the closer the view, the gentler.</summary>
    private float easing;

    /// <summary>The ring that marks the middle of the magnifier.</summary>
    public SceneNode CircularCursor { get; internal set; } = null!;

    /// <summary>The magnifier is armed for this touch.</summary>
    public bool isMinAmplify { get; private set; }

    /// <summary>The magnifier is on.</summary>
    public bool IsAmplify { get; private set; }

    /// <summary>Switches the magnifier off for the rest of the touch.</summary>
    public void SetMinCameraRest()
    {
        isMinAmplify = IsAmplify = false;
        SetCameraActive(false);
    }

    /// <summary>Shows either the magnifier or the inset view.</summary>
    private void SetCameraActive(bool isMagnifier) =>
        (MinCamera.Node.Active, IvCamera.Node.Active) = (isMagnifier, !isMagnifier);

    private void Magnify(Touch touch, int order)
    {
        if (order <= LargestUnmagnifiedOrder || MainCamera.Pick(touch.Position) is not { } hit)
            return;

        if (isMinAmplify)
        {
            if (!IsAmplify)
                SwitchMagnifierOn(order);
            MInCameraRotation(hit.Point);
        }

        if (touch.Phase == TouchPhase.Began)
        {
            isMinAmplify = true;
            StartMInCameraRotation(touch);
        }
    }

    private void SwitchMagnifierOn(int order)
    {
        IsAmplify = true;
        SetCameraActive(true);
        MinCamera.FieldOfView = MagnifiedDegrees / order;
        CircularCursor.LocalScale = new Vector3(MinCamera.FieldOfView / CursorDegrees);
        easing = CircularCursor.LocalScale.X * 10;
    }

    /// <summary>Aims the magnifier straight at the finger.</summary>
    private void StartMInCameraRotation(Touch touch) =>
        MinCamera.Node.LookAt(MainCamera.ToWorld(touch.Position, MainCamera.Near));

    /// <summary>Turns the magnifier a little further towards a point.</summary>
    private void MInCameraRotation(Vector3 target)
    {
        var node = MinCamera.Node;
        var aim = Rotations.Looking(target - node.Position, Vector3.UnitY);
        node.Rotation = Quaternion.Lerp(node.Rotation, aim, MathF.Min(easing * rotationSpeed * App.Clock.DeltaTime, 1));
    }
}
