namespace MagicCube.Game;

/// <summary>Plays the step list by itself while the auto-play switch is on.</summary>
public sealed class StepsPlay : Component
{
    private const float ScrollStrength = 13;

    /// <summary>The number of the next step to play.</summary>
    public int nowPlayId { get; set; }

    /// <summary>The panel that clips and scrolls the list.</summary>
    private SceneNode myUiP => Node.Parent!;

    /// <summary>Switches auto-play on or off.</summary>
    public static void ReSet(bool on) => BoxBase.allGT.UI_Cb.Value = BoxBase.stepIsOnce = on;

    /// <summary>Drops the step list.</summary>
    public static void Clear()
    {
        BoxBase.allGT.StepLabels.DestroyChildren();
        BoxBase.Vb.AllSc.Clear();
    }

    /// <summary>Scrolls a step to the middle of the bar.</summary>
    public void ScrollTo(StepClick step) =>
        myUiP.Get<Spring>().PullTo(new Vector2(-step.Node.LocalPosition.X, myUiP.LocalPosition.Y), ScrollStrength);

    protected override void OnFrame()
    {
        var (cube, autoPlay) = (BoxBase.Bc, BoxBase.allGT.UI_Cb);
        if (!autoPlay.Value || !BoxBase.stepIsOnce || nowPlayId >= cube.Vb.AllSc.Count)
            return;

        cube.Vb.AllSc[nowPlayId++].StepPlay();
        // A step that cannot be shown must be neither passed over unseen nor waited for.
        if (cube.State == BoxesState.Moving)
            BoxBase.stepIsOnce = false;
        else
            autoPlay.Value = false;
    }
}
