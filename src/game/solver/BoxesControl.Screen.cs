namespace MagicCube.Game;

// Picking a ClassicCube from the gallery, and laying the play screen out for it.
public sealed partial class BoxesControl
{
    /// <summary>The picture cube's sides have yet to be loaded.</summary>
    private bool isonce = true;

    /// <summary>Takes the cube from the gallery into play.</summary>
    public void Click()
    {
        if (BoxBase.GuiIsMoving || !BoxBase.Ac.IsBrowsing || !At.IsTopBarAway)
            return;

        (BoxBase.Bc, BoxBase.Vb) = (this, Vb);
        Node.Parent!.Get<SceneBoundsControl>().Open();
        MyBoxCollider.Enabled = false;
        Vb.StepNumber = App.Preferences.GetInt(MoveCountKey);
        gameState = StartIsOnce() ? GameState.Init : GameState.Normal;

        ShowStepNumber();
        At.TranReStep.Active = !IsEditCube;
        At.L_super.Text = "";
        At.DimLetters();
        SetConfig(IsEditCube);
    }

    /// <summary>Lays the play screen out for colour entry or for play.</summary>
    public void SetConfig(bool isEdit)
    {
        At.ButtonsTextures.Active = At.Slider1.Active = isEdit;
        At.Labels.Active = At.SliderSpeed.Active = !isEdit;
        if (isEdit)
            LayOutEntry();
        else
            LayOutPlay();

        At.LocatorTextures.ForEach(locator => locator.Active = true);
        At.FormulaParent.Active = false;
        At.StepBackTran.Hide();
        if (!isonce || Name != PuzzleNames.Picture)
            return;

        isonce = false;
        foreach (var side in At.AllMC)
            side.StartC();
    }

    /// <summary>Enables or greys out the buttons that solve the cube and that give a hint.</summary>
    public void SetAHVisible(bool on)
    {
        BoxBase.SetTransVisible(At.AIButton, on);
        BoxBase.SetTransVisible(At.HintButton, on);
    }

    /// <summary>Shows or hides the step bar's backdrop, the auto-play switch and the pause slider.</summary>
    public void SetStepvisible(bool on)
    {
        At.StepBackTran.Show(on);
        At.Checkbox.Show(on);
        At.Slider1.Show(on);
    }

    /// <summary>Brings the move counter up to date.</summary>
    public void ShowStepNumber() => At.UL_Step.Text = Vb.StepNumber.ToString();

    private void LayOutEntry()
    {
        if (TempgameState == GameState.Normal)
        {
            TempgameState = GameState.Edit;
            foreach (var facelet in Vb.AllTexture.Where(facelet => !facelet.IsCenter))
                facelet.Paint(TextureControl.Uncolored);
        }

        gameState = TempgameState;
        At.StepLabels.Active = true;
        At.UL_stepPan.Alpha = 0;
        At.RePosButton.Active |= At.StepLabels.Children.Count == 0;
        Caption(Captions.BeginEntry, Captions.LoadEntry, Captions.SolveEntry);
        BoxBase.SetTransVisible(At.HintButton, true);
        BoxBase.SetTransVisible(At.AIButton, IsChecked());
    }

    private void LayOutPlay()
    {
        At.RePosButton.Active = false;
        Caption(Captions.NewGame, Captions.StepForward, Captions.AskToSolve);
        BoxBase.SetTransVisible(At.StopTran, true);
        BoxBase.SetTransVisible(At.StartTran, true);
        SetAHVisible(gameState != GameState.Init);
    }

    private void Caption(string begin, string hint, string solve) =>
        (At.UL_ReButton.Text, At.UL_Hint.Text, At.UL_AIButton.Text) = (begin, hint, solve);
}
