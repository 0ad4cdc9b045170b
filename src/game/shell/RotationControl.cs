using static MagicCube.Game.BoxesControl;

namespace MagicCube.Game;

/// <summary>
/// The view of one puzzle: it tweens the puzzle to an angle the short way round, and spins it slowly, with the
/// interface faded out, once the player has left it alone for a while.
/// </summary>
public sealed class RotationControl : Component
{
    private const float TweenSeconds = 0.35f;
    private const float IdleSeconds = 30;

    /// <summary>The idle spin's degrees per second.</summary>
    private const float s = 52.5f;

    private readonly Tween tween = new(TweenSeconds, (node, angles) => node.LocalEuler = angles);

    /// <summary>The real time at which the idle spin may begin.</summary>
    private double t = double.PositiveInfinity;

    /// <summary>Whether a tween is running.</summary>
    public enum Statu
    {
        rotating,
        normal,
    }

    /// <summary>The Euler angles of the view at rest.</summary>
    public Vector3 InitRotate { get; init; } = new(-26, 43, -21);

    public Statu statu { get; private set; } = Statu.normal;

    public bool IsRotating => statu == Statu.rotating;

    /// <summary>The idle spin has hidden the interface.</summary>
    public bool onlyOnce { get; private set; }

    /// <summary>Tweens the puzzle to Euler angles, each the short way round.</summary>
    public void MinAngleRotate(Vector3 target)
    {
        var angles = Node.LocalEuler;
        statu = Statu.rotating;
        tween.Play(angles, Motion.NearestAngles(angles, target));
    }

    /// <summary>Tweens the puzzle back to its view at rest.</summary>
    public void ReturnToRest() => MinAngleRotate(InitRotate);

    /// <summary>The tween has ended.</summary>
    public void SetRotated() => statu = Statu.normal;

    protected override void OnCreate()
    {
        Node.LocalEuler = InitRotate;
        Node.Add(tween).Finished += SetRotated;
    }

    protected override void OnLateFrame()
    {
        if (onlyOnce && IsPlayerActive)
        {
            ReturnToRest();
            (BoxBase.allGT.All2d.Alpha, onlyOnce) = (1, false);
        }

        if (MustWait())
            t = App.Clock.RealTime + IdleSeconds;
        else if (App.Clock.RealTime >= t)
            Spin();
    }

    /// <summary>A finger is down, or the wheel is scrolling a list such as the teaching cases.</summary>
    private static bool IsPlayerActive => App.Touches.Count > 0 || App.Mouse.Wheel != 0;

    private void Spin()
    {
        (BoxBase.allGT.All2d.Alpha, onlyOnce) = (0, true);
        BoxBase.allGT.UL_StepName.Text = "";
        var turn = Rotations.About(Vector3.UnitY, s * App.Clock.DeltaTime);
        Node.LocalRotation = Quaternion.Normalize(turn * Node.LocalRotation);
    }

    private bool MustWait()
    {
        var ac = BoxBase.Ac;
        if (ac.IsBrowsing || ac.NowRtc != this || IsPlayerActive)
            return true;

        // Someone who is reading a window, or typing into one, is not idle.
        if (BoxBase.isShowWindow || Name == PuzzleNames.Entry)
            return true;

        // Nor is someone who watches a replay, whose controls must stay in view.
        if (Name == PuzzleNames.Maker && BoxBase.RCM.IsReplaying)
            return true;

        return ac.NowMegecCube.isHandle
            ? (ac.NowHedra?.boxStatu ?? ac.NowInscube?.boxStatu) is BoxStatu.select or BoxStatu.demo or BoxStatu.reStart
            : BoxBase.Bc.isDemoPlay || BoxBase.Bc.gameState is not (GameState.Normal or GameState.Init);
    }
}
