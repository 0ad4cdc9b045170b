namespace MagicCube.Game;

/// <summary>A window of online sharing. It stands at its parent's origin while open, and else far off.</summary>
public abstract class OnlineWindow : Component
{
    /// <summary>Where a closed window, or a button that is withheld, is kept.</summary>
    protected static readonly Vector3 Parking = new(0, 5000, 0);

    public bool IsOpen => Node.LocalPosition == Vector3.Zero;

    /// <summary>Takes the window off the screen and gives the puzzle its input back.</summary>
    public virtual void Close() => (BoxBase.isShowWindow, Node.LocalPosition) = (false, Parking);

    protected void Open() => (BoxBase.isShowWindow, Node.LocalPosition) = (true, Vector3.Zero);

    protected override void OnCreate() => Node.LocalPosition = Parking;
}
