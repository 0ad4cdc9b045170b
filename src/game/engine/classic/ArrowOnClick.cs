namespace MagicCube.Game;

/// <summary>One of the three arrows on a selected face. A tap on it, or a swipe towards it, fires it.</summary>
public sealed class ArrowOnClick : Component
{
    /// <summary>How far from the facelet, in pixels, a swipe fires.</summary>
    private const int SwipeLength = Screen.Width / 10;

    /// <summary>90, -90 or 180.</summary>
    public required int Angle { get; init; }

    /// <summary>The facelet that placed the arrows.</summary>
    public TextureOnClick mytoc { get; set; } = null!;

    /// <summary>The centre to turn.</summary>
    public EveryBox myCenter { get; set; } = null!;

    /// <summary>The preview marker that came with the arrows, and goes with them.</summary>
    public CenterCubeClick? myCCC { get; set; }

    /// <summary>The quarter-turn arrow that is seen nearest to a point of the screen.</summary>
    public static ArrowOnClick? getMinDistance(IEnumerable<ArrowOnClick> arrows, Vector2 point) =>
        arrows.Where(arrow => arrow.Angle != 180)
            .MinBy(arrow => Vector2.Distance(BoxBase.Ac.MainCamera.ToScreen(arrow.Node.Position).AsVector2(), point));

    /// <summary>Turns the face and takes the arrows away.</summary>
    public void OnClick()
    {
        var cube = myCenter.Bc;
        if (cube.gameState != BoxesControl.GameState.Normal || BoxBase.isShowWindow || BoxBase.Dr.isonDragRotate)
            return;

        if (cube.IsEditCube)
            myCenter.PlayUnrecorded(Angle, SolveStage.User);
        else
            BoxBase.RotationCube(myCenter.myTcs[0], Angle, SolveStage.User, "");
        cube.ArrivalRest();
        cube.AiReState();
    }

    protected override void OnTap() => OnClick();

    protected override void OnPress(bool isPressed) => BoxBase.Dr.isMove = !isPressed;

    /// <summary>An arrow that goes while it is held hears of no release.</summary>
    protected override void OnRemove() => BoxBase.Dr.isMove = true;

    protected override void OnStart() => AnimationArrow();

    protected override void OnFrame() => AnimationArrow();

    protected override void OnGuiEvent()
    {
        var touch = BoxBase.touch;
        if (Angle != 90 || App.Touches.Count == 0 || touch.Phase != TouchPhase.Moved || !BoxBase.Ac.isArrowEnabled)
            return;

        // A finger that is still on its way to the facelet's middle lies nearer to the arrow behind it.
        var offset = new Vector3(touch.Position, 0) - BoxBase.Ac.MainCamera.ToScreen(mytoc.Node.Position);
        if (offset.Length() > SwipeLength && Vector2.Dot(offset.AsVector2(), touch.Delta) > 0)
            getMinDistance(Node.Parent!.AllBelow<ArrowOnClick>(), touch.Position)?.OnClick();
    }

    /// <summary>The half-turn arrow swings round; the others slide along the way that they point.</summary>
    private void AnimationArrow()
    {
        var time = App.Clock.Time;
        if (Angle == 180)
            Node.LocalEuler = new(0, 0, Motion.Triangle(time * 180, 180));
        else
            Node.MoveTo(-Math.Sign(Angle) * (Motion.Triangle(time * 30, 30) + 15), 0);
    }
}
