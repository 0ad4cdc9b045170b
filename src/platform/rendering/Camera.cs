namespace MagicCube.Platform;

/// <summary>A perspective view of the world along its node's z axis, drawn into a part of the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 26;

    public float Near { get; init; } = 1;

    public float Far { get; init; } = 100;

    /// <summary>Where the picture goes, in fractions of the screen from its bottom left; it may overhang.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Moves the middle of the picture within the viewport, whose edges lie at -1 and 1.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>Left and right are exchanged, and with them the winding of every triangle.</summary>
    public bool IsMirrored { get; set; }

    /// <summary>The one <see cref="SceneNode.Layer"/> that this camera sees.</summary>
    public int Layer { get; init; }

    /// <summary>A camera of a higher order draws over one of a lower order.</summary>
    public int Order { get; init; }

    /// <summary>The colour that fills the viewport first; without one, what was drawn before shows through.</summary>
    public Rgba? Background { get; init; }

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);

    /// <summary>The width of the viewport over its height.</summary>
    public float Aspect => Screen.Aspect * Viewport.Width / Viewport.Height;

    public Matrix4x4 ProjectionFor(float aspect) =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, Near, Far)
        * Matrix4x4.CreateScale(IsMirrored ? -1 : 1, 1, 1)
        * Matrix4x4.CreateTranslation(Shift.X, Shift.Y, 0);

    /// <summary>The screen pixel that shows a point, with the point's depth in front of the camera as z.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var clip = Vector4.Transform(worldPoint, View * ProjectionFor(Aspect));
        var inViewport = (clip.AsVector2() / (clip.W == 0 ? 1 : clip.W) + Vector2.One) / 2;
        return new Vector3((Viewport.Min + inViewport * Viewport.Size) * Screen.Size, clip.W);
    }

    /// <summary>A screen pixel in fractions of the viewport.</summary>
    public Vector2 ToViewport(Vector2 screenPoint) => (screenPoint / Screen.Size - Viewport.Min) / Viewport.Size;

    /// <summary>The point of the world that a screen pixel shows at the given depth.</summary>
    public Vector3 ToWorld(Vector2 screenPoint, float depth)
    {
        var projection = ProjectionFor(Aspect);
        var clip = ToViewport(screenPoint) * 2 - Vector2.One - Shift;
        var direction = new Vector3(clip.X / projection.M11, clip.Y / projection.M22, 1);
        return Node.Position + Node.Rotation.Rotate(direction * depth);
    }

    /// <summary>The ray from the camera through a screen pixel.</summary>
    public Ray RayThrough(Vector2 screenPoint) =>
        new(Node.Position, Vector3.Normalize(ToWorld(screenPoint, Far) - Node.Position));

    /// <summary>The nearest collider of the world under a screen pixel.</summary>
    public RayHit? Pick(Vector2 screenPoint) => Node.Scene!.Cast(RayThrough(screenPoint));

    /// <summary>Draws the view off screen, over the scene's backdrop and without widgets, and reads it back.</summary>
    public Texture Capture(int width, int height) =>
        App.Host.Capture(new CameraPass(this).Collect((float)width / height), width, height);

    protected override void OnCreate() => Node.Scene!.Add(this);

    protected override void OnRemove() => Node.Scene!.Remove(this);
}
