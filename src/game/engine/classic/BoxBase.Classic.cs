namespace MagicCube.Game;

// What the ClassicCubes share: they are played one at a time.
public static partial class BoxBase
{
    /// <summary>The current step list: a solution, or the moves made on the entered cube.</summary>
    public static List<BoxPos> allPos { get; } = [];

    /// <summary>The solver runs silently: turns change the ids, and nothing moves.</summary>
    public static bool IsOnlyCheckCube { get; set; }

    /// <summary>A step list is being played, so the solver keeps still.</summary>
    public static bool isDemoPlay { get; set; }

    /// <summary>A demonstration has been asked for since the scramble.</summary>
    public static bool isClickedDemoPlay { get; set; }

    /// <summary>The replayed step has finished, and the next may start.</summary>
    public static bool stepIsOnce { get; set; }

    /// <summary>Moves are recorded, for undo and in the preferences.</summary>
    public static bool isSameBpStep { get; set; }

    /// <summary>The turn arrows, while they show.</summary>
    public static SceneNode? ArrivalTran { get; set; }

    /// <summary>The mark on the face that the arrows turn.</summary>
    public static SceneNode? SpheretoTran { get; set; }

    /// <summary>Puts the cube in play back as it was saved.</summary>
    public static void RestLoadPos() => ClassicCubeSave.Read(Vb);

    private static void ResetClassicCubeState()
    {
        allPos.Clear();
        IsOnlyCheckCube = isDemoPlay = isClickedDemoPlay = stepIsOnce = false;
        isSameBpStep = true;
        ArrivalTran = SpheretoTran = null;
    }
}
