namespace MagicCube.Game;

/// <summary>
/// What a drag does to the view. In the gallery it pans, and the release glides to a cell and picks the puzzle there;
/// while a puzzle is in play, a drag over the inset view turns it.
/// </summary>
public sealed class DragRotate : Component
{
    /// <summary>The distances between the gallery's cells, in puzzle units.</summary>
    public const int CellWidth = 800, CellHeight = 1200;

    private const float DegreesPerPixel = 0.5f;
    private const float GlideSmoothing = 0.1f;
    private const float GlideArrival = 10;

    /// <summary>The part of the screen in which a drag turns the puzzle.</summary>
    private static readonly Rect RotateZone = new(0, 0.78f, 0.5f, 0.4f);

    /// <summary>World units of pan per pixel of drag.</summary>
    private static readonly Vector2 PanFactor = new(-0.006f, -0.008f);

    /// <summary>The bounds of the pan, which are those of the puzzle in view.</summary>
    private int up = 10, down = -10, left = -1150, right = 1150;

    /// <summary>Whether the puzzle in view lets the gallery pan sideways, and up and down.</summary>
    private bool isLrMove = true, isUdMove = true;

    private Vector3 velocity;

    /// <summary>The cell that the glide goes to.</summary>
    private Vector3 target;

    /// <summary>A drag is turning the puzzle in play, which meanwhile takes no other input.</summary>
    public bool isonDragRotate { get; private set; }

    /// <summary>The gallery is gliding to a cell.</summary>
    public bool cameraMoveON { get; set; }

    /// <summary>The view may be dragged; cleared while a turn arrow is held.</summary>
    public bool isMove { get; set; } = true;

    /// <summary>A new player stays with the first cube until its first level is won.</summary>
    public static bool IsNoviceLocked =>
        BoxBase.Ac.NowInscube?.Name == PuzzleNames.First
        && App.Preferences.GetInt(Keys.Hight(PuzzleNames.First), 1) == 1;

    private static SceneNode Center => BoxBase.Ac.MyCenter;

    /// <summary>Glides to a cell of the gallery.</summary>
    public void GlideTo(Vector3 cell) => (target, cameraMoveON) = (cell, true);

    /// <summary>Makes a puzzle the one in view.</summary>
    public void Pick(SceneBoundsControl puzzle)
    {
        var (ac, gui) = (BoxBase.Ac, BoxBase.allGT);
        puzzle.MakeCurrent();
        (up, down, left, right) = (puzzle.Up, puzzle.Down, puzzle.Left, puzzle.Right);
        (isLrMove, isUdMove) = (puzzle.isLrMove, puzzle.isUdMove);
        gui.UL_CublName.Text = BoxBase.NowCubeName;
        gui.UL_demoText.Text = puzzle.ex;
        foreach (var icon in ac.IconArray)
            icon.SetEnable(icon == puzzle.myIcon);
        gui.RestViewPosition();
    }

    protected override void OnStart() => Pick(BoxBase.Ac.NowMegecCube);

    protected override void OnFrame()
    {
        Touch? touch = App.Touches.Count > 0 ? App.Touches[0] : null;
        if (touch is not { Phase: not TouchPhase.Ended })
            isonDragRotate = false;
        if (BoxBase.isShowWindow)
            return;

        if (BoxBase.Ac.IsBrowsing)
            Browse(touch);
        else if (touch is { Phase: TouchPhase.Moved, IsOnWidget: false } moved && isMove)
            TurnPuzzle(moved);
    }

    private void TurnPuzzle(Touch touch)
    {
        isonDragRotate = RotateZone.Contains(touch.Position / Screen.Size);
        if (!isonDragRotate)
            return;

        var puzzle = BoxBase.Ac.NowMegecCube.Node;
        var angles = new Vector3(touch.Delta.Y, -touch.Delta.X, 0) * DegreesPerPixel;
        puzzle.Rotation = Rotations.FromEuler(angles) * puzzle.Rotation;
    }

    private void Browse(Touch? touch)
    {
        if (cameraMoveON)
            ReCameraPos();

        if (IsNoviceLocked)
        {
            var guidance = BoxBase.allGT.NoviceGuidanceList[0];
            guidance.Text = "<请在魔方上单击";
            guidance.Node.Show();
        }
        else if (touch is { Phase: TouchPhase.Moved } moved)
        {
            Pan(moved.Delta * PanFactor);
        }
        else if (touch is { Phase: TouchPhase.Ended } && !cameraMoveON)
        {
            GlideTo(new Vector3(
                BoxBase.TheNearestint((int)MathF.Ceiling(Center.LocalPosition.X), CellWidth, 0, left, right),
                BoxBase.TheNearestint((int)MathF.Ceiling(Center.LocalPosition.Y), CellHeight, 0, down, up),
                0));
        }
    }

    private void Pan(Vector2 distance)
    {
        // The finger takes over from a glide, so that swipes can follow one another quickly.
        cameraMoveON = false;
        if (BoxBase.isLfMove ? isLrMove : isUdMove)
            Center.Position += BoxBase.isLfMove ? new Vector3(distance.X, 0, 0) : new Vector3(0, distance.Y, 0);
        Center.LocalPosition = Vector3.Clamp(Center.LocalPosition, new(left, down, 0), new(right, up, 0));
    }

    /// <summary>One frame of the glide; at its end the puzzle straight ahead is picked.</summary>
    private void ReCameraPos()
    {
        Center.LocalPosition =
            Motion.Damp(Center.LocalPosition, target, ref velocity, GlideSmoothing, App.Clock.DeltaTime);
        if (Vector3.Distance(Center.LocalPosition, target) >= GlideArrival)
            return;

        (Center.LocalPosition, velocity, cameraMoveON) = (target, Vector3.Zero, false);
        var ahead = new Ray(BoxBase.Ac.MainCamera.Node.Position, Vector3.UnitZ);
        if (App.Scene.Cast(ahead)?.Node.FindAbove<SceneBoundsControl>() is { } puzzle)
            Pick(puzzle);
    }
}
