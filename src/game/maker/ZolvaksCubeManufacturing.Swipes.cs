namespace MagicCube.Game;

// From a finger's stroke to one turn.
public sealed partial class ZolvaksCubeManufacturing
{
    /// <summary>From this order on two fingers turn a layer, as one does, instead of the whole cube.</summary>
    private const int LowestOrderWithoutWholeTurns = 14;

    /// <summary>The first touch after so many moves brings an advert.</summary>
    private const int MovesBeforeAdvert = 20;
    private const float AdvertPause = 1;

    /// <summary>A swipe that is still diagonal after so many pixels lets go of its sticker and takes another.</summary>
    private const float LongestDiagonal = Screen.Width / 10f;

    private const string CoordinateColor = "[65D2FF]";

    /// <summary>The finger that went down on the cube last.</summary>
    private int swiper;

    /// <summary>That finger's swipe, until it turns a layer or lifts.</summary>
    private Swipe? swipe;

    /// <summary>That finger has had its turn and is still down.</summary>
    private bool isSwiperDown;

    /// <summary>The advert has been shown for this cube.</summary>
    private bool AdOnly { get; set; }

    /// <summary>Whether the cube takes no swipe now, for a reason other than a turn of its own.</summary>
    private bool OptionalConditions() =>
        !HasBlocks || isNetPlay || BoxBase.isShowWindow || BoxBase.Dr.isonDragRotate
        || Kv6Box.boxStatu != BoxStatu.normal || BoxBase.Ac.NowRtc.IsRotating;

    // The fingers are read from the screen itself: the shared touch goes stale when two of them leave the cube.
    private void FollowFingers()
    {
        var isDown = false;
        for (var i = 0; i < App.Touches.Count; i++)
        {
            var touch = App.Touches[i];
            if (touch.Phase == TouchPhase.Began && swipe is null && !isSwiperDown)
                BeginSwipe(touch);
            if (touch.Finger != swiper)
                continue;

            isDown = touch.Phase != TouchPhase.Ended;
            if (touch.HasMoved && IsIdle && swipe is not null && !OptionalConditions())
                ContinueSwipe(swipe, touch.Position);
        }

        if (!isDown)
            EndSwipe();
    }

    private void BeginSwipe(Touch touch)
    {
        if (touch.IsOnWidget || OptionalConditions() || Statu.BoxesState == Statu.adWaiting)
            return;

        if (myCUload.MoveCount == MovesBeforeAdvert && !AdOnly)
        {
            if (IsIdle)
                PauseForAdvert();
            return;
        }

        swiper = touch.Finger;
        TakeSticker(touch.Position);
    }

    private void TakeSticker(Vector2 screenPoint)
    {
        if (Swipe.Begin(Grid, core!, BoxBase.Ac.MainCamera, screenPoint) is not { } taken)
            return;

        swipe = taken;
        Gui.UL_Step.Text = CoordinateColor + taken.Plate.Block;
    }

    private void ContinueSwipe(Swipe current, Vector2 screenPoint)
    {
        if (current.TurnTo(screenPoint) is { } chosen)
            StartSwipedTurn(chosen);
        else if (current.IsDiagonal(screenPoint) && Vector2.Distance(current.Start, screenPoint) > LongestDiagonal)
            TakeSticker(screenPoint);
    }

    private void StartSwipedTurn(GridTurn chosen)
    {
        if (App.Touches.Count > 1 && UserCubeOrder < LowestOrderWithoutWholeTurns)
            chosen = chosen with { Layers = GridTurn.AllLayersOf(Grid) };

        (swipe, isSwiperDown) = (null, true);
        myCUload.stepText += chosen.ToRecord(Grid) + ",";
        StartTurn(chosen);
        BoxBase.Bef.Quicken();
    }

    private void EndSwipe()
    {
        if (swipe is not null)
            ShowCount();
        (swipe, isSwiperDown) = (null, false);
        if (Statu.BoxesState == Statu.waiting)
            Statu.BoxesState = Statu.Normal;
    }

    private void PauseForAdvert()
    {
        (Statu.BoxesState, AdOnly) = (Statu.adWaiting, true);
        After(Wait.Seconds(AdvertPause), () => Statu.BoxesState = Statu.Normal);
        BoxBase.Ac.SetMinCameraRest();
        BoxBase.Ac.MyAdvert.showAutoAd();
    }
}
