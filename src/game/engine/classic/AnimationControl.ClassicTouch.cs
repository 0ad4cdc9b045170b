using static MagicCube.Game.BoxesControl;

namespace MagicCube.Game;

// What the finger does to the ClassicCube in play, other than tapping it.
public sealed partial class AnimationControl
{
    /// <summary>Makes the three arrows of a selected face.</summary>
    public Func<SceneNode> arrowPrefabs { get; internal set; } = null!;

    /// <summary>Makes a marker that previews a layer.</summary>
    public Func<SceneNode> Prefabs_center { get; internal set; } = null!;

    /// <summary>The ClassicCube shows its arrows.</summary>
    public static bool IsNowBcArrowShow => BoxBase.ArrivalTran is not null;

    /// <summary>Follows the touch: beside the cube it dismisses the arrows, on the cube it may swipe.</summary>
    private void ThisBcBoxRay()
    {
        var touch = BoxBase.touch;
        if (touch.Phase == TouchPhase.Ended)
            isArrowEnabled = false;
        if (BoxBase.isShowWindow || Bc is not { gameState: GameState.Normal, State: BoxesState.Normal })
            return;

        if (IsNowBcArrowShow && BeginsOnNothing(touch))
            Bc.ArrivalRest();
        else if (!isArrowEnabled && IsSwipe(touch))
            isArrowEnabled = TakeArrowsFor(touch);
    }

    /// <summary>A drag of the view that overshoots onto the cube is no swipe.</summary>
    private bool IsSwipe(Touch touch) =>
        touch is { Phase: TouchPhase.Moved, IsOnWidget: false }
        && !NowRtc.IsRotating
        && !BoxBase.Dr.isonDragRotate
        && !BoxBase.CameraViewRect.Contains(touch.Start / Screen.Size);

    /// <summary>Whether a swipe has arrows to fire: those that it began on, or new ones on the edge under it.</summary>
    private bool TakeArrowsFor(Touch touch)
    {
        if (Under<ArrowOnClick>(touch.Start) is not null)
            return true;

        // A quick flick has left its facelet by the first frame in which it moves.
        if ((Under<TextureOnClick>(touch.Start) ?? Under<TextureOnClick>(touch.Position)) is not { isLock: false } edge)
            return false;

        Log.Info("isBcRay");
        edge.OnClick();
        return true;
    }

    private T? Under<T>(Vector2 screenPoint) where T : Component => MainCamera.Pick(screenPoint)?.Node.Find<T>();
}
