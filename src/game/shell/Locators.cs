namespace MagicCube.Game;

/// <summary>A button that turns the puzzle in play to a fixed view.</summary>
public sealed class LocatorOnClick : Component
{
    /// <summary>The Euler angles of the view.</summary>
    public required Vector3 targetV { get; init; }

    /// <summary>The view of the same face in which a picture or a digit on it stands upright.</summary>
    public required Vector3 UprightView { get; init; }

    private static bool IsPrinted => BoxBase.NowCubeName is PuzzleNames.Picture or PuzzleNames.Digits;

    protected override void OnTap()
    {
        if (!BoxBase.GuiIsMoving && !BoxBase.isShowWindow && !BoxBase.Ac.NowRtc.IsRotating)
            BoxBase.Ac.NowRtc.MinAngleRotate(IsPrinted ? UprightView : targetV);
    }
}

/// <summary>A bead beside a puzzle that turns the puzzle to a fixed view.</summary>
public sealed class SpheretopClick : Component
{
    /// <summary>The Euler angles of the view.</summary>
    public required Vector3 Locate { get; init; }

    /// <summary>The view of the bead's puzzle.</summary>
    private RotationControl myTr => field ??= Node.FindAbove<RotationControl>()!;

    protected override void OnTap()
    {
        if (!BoxBase.Ac.IsBrowsing && !BoxBase.GuiIsMoving && !BoxBase.Ac.NowRtc.IsRotating)
            myTr.MinAngleRotate(Locate);
    }
}

/// <summary>Leaves a marker "Loc" where its node starts, two levels up, so that it stays if the node moves.</summary>
public sealed class BoxInfo : Component
{
    protected override void OnStart() =>
        Node.Parent!.Parent!.Add(BoxBase.Ac.Prefabs_topCenter_Sphere().Named("Loc")).Position = Node.Position;
}
