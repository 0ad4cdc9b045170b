namespace MagicCube.Game;

/// <summary>Puts a camera into the top left corner of the screen, mirrored if need be.</summary>
public sealed class CameraControl : Component
{
    /// <summary>A screen wider than this for its height has no room for the arrow pads under the puzzle.</summary>
    private const float WidestAspectWithPads = 0.6f;

    /// <summary>The width of the screen over its height.</summary>
    private readonly float aspectRatio = Screen.Aspect;

    /// <summary>The view is mirrored, so that the far side of a puzzle moves as the near side does.</summary>
    public bool isReversal { get; init; }

    private Camera myCamera => field ??= Node.Get<Camera>();

    protected override void OnCreate() =>
        BoxBase.CameraViewRect = myCamera.Viewport = new Rect(0, 0.78f, 0.2025f / aspectRatio, 0.1575f / aspectRatio);

    protected override void OnStart()
    {
        if (!isReversal)
            return;

        myCamera.IsMirrored = true;
        foreach (var pad in BoxBase.allGT.ArrowButons)
            pad.MoveTo(0, aspectRatio <= WidestAspectWithPads ? 75 : 5000);
    }
}
