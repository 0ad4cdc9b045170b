namespace MagicCube.Game;

// The course of a game: opening the puzzle, what the play screen shows of it, and its end.
public sealed partial class HedraControl
{
    private const string ScrambleWarning = "模拟实体魔方[ff0000],一但打乱，除非手动复原，否则将永远无法复位。\n[ffff00]确定打乱？";

    /// <summary>What the puzzle is doing; init means solved and waiting for a scramble.</summary>
    public BoxStatu boxStatu
    {
        get;
        set
        {
            field = value;
            if (value == BoxStatu.select)
                EnableAllLayers();
            else if (value == BoxStatu.demo)
                ClearSelection();
        }
    }

    /// <summary>The layers that are switched off in the layer window.</summary>
    public IReadOnlyList<int> arrayEnable { get; set; } = [];

    /// <summary>The moves in which the player has just solved the puzzle; 0 unless they are all on record.</summary>
    public int SolutionLength { get; private set; }

    /// <summary>The largest count of moves in which the puzzle was solved; 0 if it never was.</summary>
    private int Hight
    {
        get => App.Preferences.GetInt(Keys.Hight(MyBox.Name));
        set => App.Preferences.SetInt(Keys.Hight(MyBox.Name), value);
    }

    /// <summary>Whether the puzzle is too busy to be left.</summary>
    public bool isReturn() => isRotate || boxStatu is BoxStatu.reStart or BoxStatu.demo or BoxStatu.formulaPlay;

    /// <summary>Opens the puzzle from the gallery, as it was left.</summary>
    public void click()
    {
        if (BoxBase.GuiIsMoving || !BoxBase.Ac.IsBrowsing || !Gui.IsTopBarAway || BoxBase.Ac.NowHedra != this)
            return;

        foreach (var slot in InitBlockArray)
            slot.Twin.InitLayerId = slot.InitLayerId;
        LoadStoredGame();

        Gui.rankIconTran.Show();
        Gui.FormulaParent.Active = Gui.StepLabels.Active = false;
        Gui.StepBackTran.Hide();
        Gui.Checkbox.Hide();
        Gui.Slider1.Hide();
        Gui.UIL_FormulaStep.Text = "";
        RestBox();
        Node.FindAbove<SceneBoundsControl>()!.Open();
    }

    /// <summary>Brings the status and the play screen into line with the slots; true if the puzzle is solved.</summary>
    public bool RestBox()
    {
        // The moves of a download that has been left must not be stepped onto another position.
        NowStepIndex = Netsteps.Count;
        BoxBase.SetTransVisible(Gui.SelectTran, true);
        return ShowStatus();
    }

    /// <summary>Gives every face its colour.</summary>
    public void EnableLayer() => SwitchFaces(InitBlockArray, isOn: true);

    /// <summary>Greys out the faces whose taps select one of the layers of <see cref="arrayEnable"/>.</summary>
    public void DisableLayer() =>
        SwitchFaces(InitBlockArray.Where(slot => arrayEnable.Contains(slot.layerId)), isOn: false);

    /// <summary>Switches every layer on again.</summary>
    public void EnableAllLayers()
    {
        arrayEnable = [];
        EnableLayer();
    }

    private static void SwitchFaces(IEnumerable<BlockControl> slots, bool isOn)
    {
        foreach (var face in slots.Select(slot => slot.Twin))
        {
            face.isEnable = isOn;
            face.Paint();
        }
    }

    /// <summary>The end of a scramble or of a player's turn.</summary>
    private void SaveAndJudge()
    {
        var state = ChangeStatusave();
        App.Preferences.SetString(Keys.State(MyBox.Name), state);
        if (boxStatu == BoxStatu.reStart)
        {
            App.Preferences.SetString(Keys.InitState(MyBox.Name), state);
            App.Preferences.SetString(StepsKey, "");
        }

        if (isRestedBox() && StepCount > 0)
        {
            Gui.UL_StepName.Text = "";
            EnableAllLayers();
            Hight = Math.Max(Hight, StepCount);
        }

        ShowStatus();
    }

    private bool ShowStatus()
    {
        var isSolved = isRestedBox();
        boxStatu = isSolved ? BoxStatu.init : BoxStatu.normal;
        SolutionLength = isSolved && !IsStepListFull ? StepCount : 0;
        Gui.button_reStart.Show(isSolved);
        Gui.EnableIcon.Show(!isSolved);
        Gui.Ex_reStart.Text = isSolved && Hight == 0 ? ScrambleWarning : "";
        restStepText();
        return isSolved;
    }
}
