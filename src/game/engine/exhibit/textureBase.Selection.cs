namespace MagicCube.Game;

// How taps on slots select layers.
public sealed partial class textureBase
{
    /// <summary>How often the slot was tapped in this selection; odd while it holds its layer in it.</summary>
    public int total { get; internal set; }

    private ArrowControl? Arrow => myinscube.NowArrow;

    /// <summary>What a tap does: it opens the exhibit from the gallery, and in play changes the selection.</summary>
    public void OnClick()
    {
        if (BoxBase.isShowWindow)
            return;

        if (BoxBase.Ac.IsBrowsing)
            myinscube.click();
        else if (Take(getArrayCode()))
            Select();
    }

    /// <summary>Makes the slot's layer about an axis the only one selected, as a swipe along it does.</summary>
    /// <returns>Whether the cube took the swipe.</returns>
    public bool Swipe(string axis)
    {
        if (!Take(axis))
            return false;

        myinscube.ClearSelection();
        StartSelection(axis);
        return true;
    }

    protected override void OnTap() => OnClick();

    /// <summary>Acknowledges a touch that is meant for the given axes, unless the cube refuses it now.</summary>
    private bool Take(string axes)
    {
        if (!myinscube.TakesTouches)
            return false;

        if (myinscube.isNoviceGuidanc)
        {
            if (axes != "X" || LayerIndex != myinscube.code - 1)
                return false;

            NoviceGuidance.AskForArrow();
        }

        BoxBase.Ac.S_Restore.Play();
        return true;
    }

    private void Select()
    {
        if (Arrow is null && getArrayCode().Length == 2)
            CenterClick();
        else
            clickControl();
    }

    /// <summary>Starts a selection with the slot's layer, adds the layer to it, or takes it out again.</summary>
    private void clickControl()
    {
        if (Arrow is not { } arrow)
        {
            StartSelection(getArrayCode());
        }
        else if (myinscube.NowOtherArrow is not null || !getArrayCode().Contains(arrow.RotateCode))
        {
            var isSecondTap = total % 2 == 1;
            myinscube.ClearSelection();
            if (!isSecondTap)
                Select();
        }
        else if (total % 2 == 1 && arrow.ListIndex.Contains(LayerIndex))
        {
            RemoveLayer(arrow);
        }
        else
        {
            AddLayer(arrow);
        }
    }

    private void StartSelection(string axis)
    {
        if (myinscube.SplitsBoundPiece(LayerSlots(axis)))
            return;

        myinscube.NowArrow = PlaceArrow(axis, myinscube.ArrowButtons, myinscube.Name == PuzzleNames.First ? 0.7f : 1);
        AddLayer(myinscube.NowArrow);
    }

    private void AddLayer(ArrowControl arrow)
    {
        if (myinscube.SplitsBoundPiece(LayerSlots(arrow.RotateCode)))
            return;

        if (!arrow.ListIndex.Contains(LayerIndex))
            arrow.ListIndex.Add(LayerIndex);
        myinscube.Highlight(LayerSlots(arrow.RotateCode));
        total = 1;
    }

    private void RemoveLayer(ArrowControl arrow)
    {
        arrow.ListIndex.Remove(LayerIndex);
        myinscube.Unhighlight(LayerSlots(arrow.RotateCode));
        total = 0;
        if (arrow.ListIndex.Count == 0)
            myinscube.ClearSelection();
    }

    /// <summary>Offers both layers that cross on the middle of a side, each with an arrow of its own.</summary>
    private void CenterClick()
    {
        var (first, second) = (getArrayCode()[..1], getArrayCode()[1..]);
        myinscube.NowArrow = OfferLayer(first, second, myinscube.ArrowButtons);
        myinscube.NowOtherArrow = OfferLayer(second, first, myinscube.ArrowButtons1);
        total = 1;

        // The shorter line marks a selection in which only the second layer is free to turn.
        Log.Info(myinscube.NowOtherArrow.HalfTurn.Active ? "wwwwwwwwwwwwww" : "wwwwwwwwwwwwwwwwwwwww");
    }

    private ArrowControl OfferLayer(string axis, string crossingAxis, ArrowControl pad)
    {
        var isRefused = myinscube.SplitsBoundPiece(LayerSlots(axis));
        var arrow = PlaceArrow(axis, pad, isRefused ? 0 : 1);
        if (!isRefused)
        {
            arrow.ListIndex.Add(LayerIndex);
            myinscube.Highlight(LayerSlots(axis));
        }

        // Two half-turn buttons would cover each other, so there is one only where a single layer is left to turn.
        var isOnlyLayer = !isRefused && myinscube.SplitsBoundPiece(LayerSlots(crossingAxis));
        arrow.HalfTurn.Active = isOnlyLayer;
        pad.HalfTurn.Show(isOnlyLayer);
        return arrow;
    }
}
