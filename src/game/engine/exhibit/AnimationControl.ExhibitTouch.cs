namespace MagicCube.Game;

// What the finger does to the exhibit cube in play, other than tapping it.
public sealed partial class AnimationControl
{
    /// <summary>The pixels that a swipe must cover to turn a layer.</summary>
    private const int SwipeLength = Screen.Width / 10;

    /// <summary>The turns that this touch has made by swiping; one is the most.</summary>
    public int ArrowClickOnly { get; private set; }

    /// <summary>Follows this frame's touch: it aims the magnifier, and a swipe selects and turns a layer.</summary>
    public void ThisHandleBoxRay()
    {
        var touch = BoxBase.touch;
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended)
            (isArrowEnabled, ArrowClickOnly) = (false, 0);
        if (NowInscube is not { boxStatu: BoxStatu.normal } cube)
            return;

        if (touch.Phase == TouchPhase.Ended)
            SetArrowShow();
        if (touch.IsOnWidget || !cube.TakesTouches || BoxBase.isShowWindow || NowRtc.IsRotating)
            return;

        Magnify(touch, cube.Order);
        var isSwiping = touch is { HasMoved: true, Phase: not TouchPhase.Ended };
        if (isSwiping && ArrowClickOnly == 0 && cube.boxMold != BoxMold.bind)
            FollowSwipe(touch, cube);
    }

    /// <summary>Shows the arrows of the selection, and their pads on the screen.</summary>
    public void SetArrowShow()
    {
        if (NowInscube is not { } cube)
            return;

        Show(cube.NowArrow, cube.ArrowButtons);
        Show(cube.NowOtherArrow, cube.ArrowButtons1);

        static void Show(ArrowControl? arrow, ArrowControl pad)
        {
            if (arrow is not { Node.IsShown: true })
                return;

            foreach (var part in arrow.ListTran)
                part.Show();
            pad.Node.Show();
        }
    }

    private void RouteExhibitTouch()
    {
        var touch = BoxBase.touch;
        if (touch.Phase == TouchPhase.Ended && isMinAmplify)
            SetMinCameraRest();
        ThisHandleBoxRay();
        if (NowInscube is not { boxStatu: BoxStatu.normal, NowArrow: not null } cube || !BeginsOnNothing(touch))
            return;

        cube.ClearSelection();
        if (cube.isNoviceGuidanc)
            NoviceGuidance.Show(cube, swipeText: "滑动旋动指定层");
    }

    private bool BeginsOnNothing(Touch touch) =>
        touch is { Phase: TouchPhase.Began, IsOnWidget: false }
        && !BoxBase.CameraViewRect.Contains(touch.Position / Screen.Size)
        && MainCamera.Pick(touch.Position) is null;

    private void FollowSwipe(Touch touch, inscube cube)
    {
        var travel = touch.Position - touch.Start;
        if (cube.Surface?.ReadSwipe(touch.Start, travel) is not var (slot, axis, angle))
            return;

        var isLong = new Vector3(travel, MainCamera.ToScreen(slot.Node.Position).Z).Length() > SwipeLength;

        // Layers that were picked by taps outlast a slip of the finger, and give way only to a full swipe.
        if (cube.ArrowOf(axis, slot.LayerIndex) is null && (cube.NowArrow is null || isArrowEnabled || isLong))
            isArrowEnabled |= slot.Swipe(axis);
        if (!isLong || cube.ArrowOf(axis, slot.LayerIndex) is not { } arrow)
            return;

        arrow.Buttons.First(button => button.Angle == angle).OnClick();
        ArrowClickOnly++;
        BoxBase.Bef.Quicken();
    }
}
