namespace MagicCube.Game;

// Playing move lists: scrambles, downloaded solutions and formulas.
public sealed partial class inscube
{
    /// <summary>The smoothing time of the teaching cube, slow enough to follow.</summary>
    private const float TeachingSmooth = 0.1f;

    private Sequence? playback;

    /// <summary>The smoothing time that the playback slider asks for.</summary>
    public static float PlaybackSmooth => MathF.Max(Gui.UbNetSmooth.Value, QuickSmooth);

    /// <summary>The position from which the downloaded moves start.</summary>
    public string NetState { get; private set; } = "";

    /// <summary>The moves of the downloaded solution, or of the formula.</summary>
    public IReadOnlyList<string> Netsteps { get; private set; } = [];

    /// <summary>Whether a move list is playing. Clearing it stops the list after the move under way.</summary>
    public bool isPlay { get; set; }

    /// <summary>Whether every move of a list is one of this cube.</summary>
    public bool CanPlay(string steps) => BoxBase.SplitMoves(steps).All(step => ReadMove(step) is not null);

    /// <summary>Takes a downloaded position and its solution, ready for <see cref="StartNetDemoPlay"/>.</summary>
    /// <returns>False when the state is no position of this cube; then nothing has changed.</returns>
    public bool LoadNetStatusSteps(string state, string steps)
    {
        if (!TryLoad(state))
            return false;

        (boxStatu, NetState, Netsteps, Steps) = (BoxStatu.demo, state, BoxBase.SplitMoves(steps), "");
        App.Preferences.SetString(Keys.NetState(Name), state);
        App.Preferences.SetString(StateKey, state);
        restStepText();
        return true;
    }

    /// <summary>Plays the downloaded moves at the pace of the playback slider.</summary>
    public void StartNetDemoPlay()
    {
        smooth = PlaybackSmooth;
        Play(Netsteps, BoxStatu.demo);
    }

    /// <summary>Plays the moves of <see cref="nowFormula"/>.</summary>
    public void StartFormulaPlay(IReadOnlyList<string> steps)
    {
        Netsteps = steps;
        BoxBase.SetTransVisible(Gui.SelectTran, false);
        Play(steps, BoxStatu.formulaPlay);
    }

    private void Play(IReadOnlyList<string> steps, BoxStatu status)
    {
        if (isStartRotate)
            FinishTurn();
        (boxStatu, RotateNode, isPlay) = (status, steps.Count, true);
        midllePoint.Hide();
        playback?.Stop();
        playback = Run(PlayMoves(steps));
    }

    private IEnumerable<Wait> PlayMoves(IReadOnlyList<string> steps)
    {
        yield return Wait.Frame;
        Gui.UIL_FormulaStep.Text = nowFormula;

        var isPlayable = steps.Count > 0;
        for (var i = 0; i < steps.Count && isPlay && isPlayable; i++)
        {
            isPlayable = PlayMove(steps[i], i);
            yield return Wait.Until(() => !isStartRotate);
        }

        isPlay = false;
        if (!isPlayable)
        {
            FinishPlayback();
            RestBox();
        }
        else if (ChosenLevel >= FreeGame && !BoxBase.Ac.isStepRotate && boxStatu == BoxStatu.normal)
        {
            Log.Info("this is 50 state save");
            App.Preferences.SetString(Keys.NetState(Name), ChangeStatusave());
        }
    }

    private bool PlayMove(string step, int index)
    {
        if (!demo(step))
            return false;

        if (boxStatu != BoxStatu.reStart)
            BoxBase.Ac.S_Rotation.Play();
        if (boxMold == BoxMold.teaching)
            smooth = TeachingSmooth;
        if (boxStatu == BoxStatu.formulaPlay)
            Gui.UIL_FormulaStep.Text = Formula.getString(index, nowFormula);
        return true;
    }

    private void FinishPlayback()
    {
        if (boxStatu == BoxStatu.formulaPlay)
        {
            boxStatu = BoxStatu.normal;
            BoxBase.SetTransVisible(Gui.SelectTran, true);
            return;
        }

        Gui.UL_StepName.Text = "";
        BoxBase.SetTransVisible(Gui.DemoButton, true);
        Gui.UL_Stop.Text = Captions.Back;
    }
}
