namespace MagicCube.Game;

// The loading scene: a scramble fills the first half of the bar, and its solution the second.
public sealed partial class AnimationControl
{
    /// <summary>The smoothing time of the solution's turns, which keeps the show to a few seconds.</summary>
    private const float LoadingSmoothing = 0.025f;

    /// <summary>The scene that follows.</summary>
    private HeldScene op = null!;

    /// <summary>Where the bar is heading, in percent.</summary>
    private float toProgress;

    public ProgressBar loadBar { get; internal set; } = null!;

    /// <summary>The length of the last silent solution.</summary>
    public int stepCount { get; set; } = 8;

    /// <summary>Moves the bar on by the share of one turn of the solution.</summary>
    public void CountSolutionTurn() => toProgress += (100f - ScrambleLength) / stepCount;

    private void BeginLoading()
    {
        op = App.Loop.HoldScene(TopController.HasConsent ? GameScenes.MainIndex : GameScenes.ConsentIndex);
        NowMegecCube.MakeCurrent();
    }

    private void StartLoadingShow()
    {
        Run(ShowProgress());
        StartScramble();
    }

    private IEnumerable<Wait> ShowProgress()
    {
        for (var displayProgress = 0; isLoad || displayProgress < toProgress;)
        {
            if (displayProgress < toProgress)
                loadBar.Value = ++displayProgress / 100f;
            yield return Wait.FrameEnd;
        }

        yield return Wait.Seconds(0.5f);
        op.Activate();
    }
}
