using static MagicCube.Game.BoxesControl;

namespace MagicCube.Game;

// Playing the current step list on the ClassicCube: as a demonstration, or to record it step by step.
public sealed partial class AnimationControl
{
    private const float StepLabelPitch = 50;

    /// <summary>The index of the next entry to play.</summary>
    private int step;

    /// <summary>The step list is being recorded on the entered cube.</summary>
    public bool isStartSteps { get; private set; }

    /// <summary>The step list is being demonstrated.</summary>
    public bool isDemoPlay { get; private set; }

    /// <summary>Makes a button of the step bar, whose two labels are a face letter and a sign.</summary>
    public Func<SceneNode> Prefabs_AiStep { get; internal set; } = null!;

    /// <summary>Plays the step list on the entered cube, leaving a button in the step bar per entry.</summary>
    public void ReStartStep() => (BoxBase.isDemoPlay, isStartSteps, step) = (true, true, 0);

    /// <summary>Demonstrates the step list.</summary>
    public void DemoPlay()
    {
        Bc.gameState = GameState.Demo;
        Bc.AiReState();
        Bc.isDemoPlay = isDemoPlay = BoxBase.isDemoPlay = true;
        step = Vb.StepNumber = 0;
    }

    /// <summary>Ends the demonstration with the turn that is under way.</summary>
    public void StopDemoPlay()
    {
        BoxBase.SetTransVisible(BoxBase.allGT.DemoButton, true);
        BoxBase.SetTransVisible(BoxBase.allGT.StartTran, true);
        BoxBase.allGT.UL_Stop.Text = Captions.Back;
        Bc.AiReState();
        isDemoPlay = BoxBase.isDemoPlay = false;
    }

    /// <summary>Adds a button to the step bar.</summary>
    public SceneNode AddStepLabel(string letter, string sign)
    {
        var button = BoxBase.allGT.StepLabels.Add(Prefabs_AiStep());
        var labels = button.AllBelow<Label>();
        (labels[0].Text, labels[1].Text) = (letter, sign);
        return button;
    }

    private static void Play(BoxPos move, string caption) =>
        BoxBase.RotationCube(BoxBase.TextureidToKey(move.id), move.angle, move.StepId, caption);

    private void PlayDemonstration()
    {
        if (Bc.State != BoxesState.Normal)
            return;

        if (step >= BoxBase.allPos.Count)
        {
            isLoad = false;
            BoxBase.allGT.UL_StepName.Text = Bc.iscross ? "白十字完成" : "魔方完成";
            BoxBase.allGT.L_super.Text = "";
            StopDemoPlay();
        }
        else if (BoxBase.allPos[step++] is { isItween: false } move)
        {
            Play(move, move.stepEx);
            if (isLoad)
                BoxBase.EbidToKey(move.id).smooth = LoadingSmoothing;
        }
    }

    private void PlayStepList()
    {
        if (Bc.State != BoxesState.Normal)
            return;

        if (step >= BoxBase.allPos.Count)
            OfferStepList();
        else if (BoxBase.allPos[step++] is { isItween: false } move)
            Play(move, "");
        else
            insItween();
    }

    /// <summary>Adds the mark between two formulas to the step bar.</summary>
    private void insItween() => AddStepLabel("-", "").Named("-").GetBelow<Label>().Color = Rgba.Yellow;

    private void OfferStepList()
    {
        var gui = BoxBase.allGT;
        isStartSteps = false;
        Bc.gameState = Bc.TempgameState = GameState.Load;
        Bc.AiReState();
        BoxBase.allPos.Clear();
        BoxBase.stepIsOnce = true;
        BoxBase.SetTransVisible(gui.StopTran, true);
        (gui.UI_Cb.Value, gui.Sp.nowPlayId, gui.UL_stepPan.Alpha) = (false, 0, 1);

        foreach (var (index, button) in gui.StepLabels.Index())
            button.MoveTo(index * StepLabelPitch, 0);
        if (Vb.AllSc is [var first, ..])
            gui.Sp.ScrollTo(first);
    }
}
