/*
 * Builds the commands and the dialogue as two sliding panels that name each other as successor,
 * and stores their widgets in gui for other code to move, relabel or show. SlidingPanels is the
 * entry: it makes the groups for the classic and the hand-turned puzzles first, since the
 * commands' MenuControl needs both. What is visible is mostly decided by conditions on the puzzle
 * in view and its state. The top bar, gui.SelectDisruption and gui.SelectOrder are read while
 * building, so they have to be set beforehand.
 */
namespace MagicCube.Game;

// The two panels at the bottom of the play screen: the commands, and the dialogue that takes their place.
internal sealed partial class MainScene
{
    /// <summary>The heights of the two rows of buttons, and the distance between the three columns.</summary>
    private const float BottomRow = -294, UpperRow = -250, ColumnPitch = 104;

    /// <summary>The width of a button that takes one column.</summary>
    private const float ColumnWidth = 98;

    /// <summary>The height of the dialogue's group, which the commands place its buttons in.</summary>
    private const float DialogueGroup = -70;

    /// <summary>
    /// The caption of gui.UL_Stop serves as state here: with any other text on it, a running
    /// solution does not count as visible. The help window's stop button and the dialogue's speed
    /// slider depend on this.
    /// </summary>
    private bool IsSolvingVisibly => BoxBase.Vb.StartAllStep && gui.UL_Stop.Text == Captions.Stop;

    private bool IsInView(string puzzle) => ac.NowMegecCube.Name == puzzle;

    private SceneNode[] SlidingPanels()
    {
        var (aiTran, handTran) = (ClassicCubeControls(), HandTurnedControls());
        var commands = new MenuControl { TargetPos = MenuControl.Down, aiTran = aiTran, handTran = handTran };
        // The dialogue's node starts at MenuControl.Down and has zero as its target, while the
        // commands start in place and have Down as theirs, so the two trade places.
        var dialogue = new MenuControl { TargetPos = Vector3.Zero, IsTwo = true, Speed = MenuControl.FastSpeed };
        (commands.IsNext, commands.NextT, dialogue.NextT) = (true, dialogue, commands);
        gui.MenuList.AddRange(commands, dialogue, topBar);
        return [new("Menu") { commands, aiTran, handTran }, new("Menu1", MenuControl.Down) { dialogue, Dialogue() }];
    }

    /// <summary>
    /// The parentheses are needed, since a bare assignment is not allowed as an element of a
    /// collection initializer. They let a button be stored in gui and added to the node in one
    /// step.
    /// </summary>
    private SceneNode ClassicCubeControls() => new("ClassicCubeControls")
    {
        (gui.ReButton = Command(Captions.NewGame, ColumnWidth).At(-ColumnPitch, BottomRow)),
        (gui.HintButton = Command(Captions.StepForward, ColumnWidth).At(0, BottomRow)),
        (gui.AIButton = Command(Captions.AskToSolve, ColumnWidth, Theme.Accent).At(ColumnPitch, BottomRow)),
        (gui.TranReStep = Command(Captions.Undo, ColumnWidth).At(-ColumnPitch, UpperRow).With(new ReStepControl())),
        HelpBoardButtons(),
        ColorPalette(),
        PictureControls(),
    };

    private SceneNode HandTurnedControls()
    {
        gui.Ex_reStart = new Label("", 15) { Size = new(0, 72) };
        gui.button_reStart = Ui.Button(Captions.Scramble, ColumnWidth, ScramblePuzzleInPlay).At(0, UpperRow).Hidden();
        gui.OpenNetMake = IdButton(ButtonId.OpenRanking, "排行", ColumnWidth).At(ColumnPitch, BottomRow).Hidden();
        gui.OpenUpMake = IdButton(ButtonId.OpenUpload, "上传", ColumnWidth).At(-ColumnPitch, UpperRow).Hidden();
        var undo = IdButton(ButtonId.Undo, "撤销", ColumnWidth).At(-ColumnPitch, BottomRow);

        // The level and order selectors stay outside the condition on isShowWindow, so an open
        // window hides the other controls but not these two.
        return new SceneNode("HandTurnedControls")
        {
            Ui.When(() => HasLevels, gui.SelectDisruption),
            gui.SelectOrder,
            Ui.When(
                () => !BoxBase.isShowWindow,
                new SceneNode("Outcome", 0, -188) { gui.Ex_reStart }.Scaled(0.92f),
                gui.button_reStart,
                gui.OpenNetMake,
                gui.OpenUpMake,
                Ui.When(() => OffersUndo, undo),
                ReplayControls(),
                ScoreButtons(),
                PolyhedronButtons()),
        };
    }

    /// <summary>
    /// A missing RCM or NowInscube fails its pattern and gives false, so no undo is offered while
    /// the maker has no blocks or a polyhedron is in play.
    /// </summary>
    private bool OffersUndo => IsInView(PuzzleNames.Maker)
        ? BoxBase.RCM is { HasBlocks: true, isNetPlay: false }
        : ac.NowInscube is { Name: not PuzzleNames.Teaching, boxStatu: BoxStatu.normal };

    /// <summary>The switch and the pace of a downloaded record's replay.</summary>
    private SceneNode ReplayControls()
    {
        var loop = Ui.Toggle("PlayLoop", "回放中").At(-128, -208).With(new ClickControl(ButtonId.ReplaySwitched)).Hidden();
        var pace = PaceSlider("NetSmooth", "快", "慢").At(62, -208).With(new ThumbPress()).Hidden();
        (gui.UtPlayLoop, gui.UbNetSmooth) = (loop.Get<Toggle>(), pace.Get<Slider>());
        gui.UbNetSmooth.Changed += ac.UpPlaySmooth;
        return new("Replay") { loop, pace };
    }

    private SceneNode Dialogue()
    {
        // Positions here are relative to the group, which lies at -70: -294 - (-70) = -224 puts
        // the bottom buttons level with those of the commands.
        const float bottomRow = BottomRow - DialogueGroup, upperRow = -175, sliderRow = -118;
        gui.UL_Prompt = new Label("", 15.5f) { Size = new(0, 76) };
        gui.StartTran = Command(Captions.Scramble, 150, Theme.Accent).At(-78, bottomRow);
        gui.StopTran = Command(Captions.Back, 150).At(78, bottomRow);
        // This button and the next are parked about 1000 units down, far below the 640-unit
        // canvas, and stay out of sight until they are moved.
        gui.DemoButton = Command(Captions.Demonstrate, ColumnWidth).At(0, -1060);
        gui.RePosButton = Command(Captions.ResetEntry, ColumnWidth).At(0, -1000);
        gui.SliderSpeed = PaceSlider("SliderSpeed", "快", "慢", width: 46).At(ColumnPitch, upperRow).Inactive();
        var pace = PaceSlider("Slider", "快", "慢").At(0, sliderRow - 22).With(new SaveSliderValue());
        gui.UsNetPlaySpeed = pace.Get<Slider>();

        // The pace slider lies at -140, within the lower edge of the prompt's area, which reaches
        // from about -73 to -143. It therefore shows only while the prompt is empty.
        return new SceneNode("Dialogue", 0, DialogueGroup)
        {
            new SceneNode("Prompt", 0, -108) { gui.UL_Prompt }.Scaled(0.92f),
            gui.StartTran,
            gui.StopTran,
            gui.DemoButton,
            gui.RePosButton,
            Ui.When(() => ac.isDemoPlay || IsSolvingVisibly, gui.SliderSpeed),
            Ui.When(
                () => ac.NowHedra is { boxStatu: BoxStatu.demo } && !gui.StartTran.Get<Collider>().Enabled,
                Ui.When(() => gui.UL_Prompt.Text.Length == 0, pace),
                Command(Captions.NextStep, ColumnWidth).At(ColumnPitch, upperRow)),
            StepListControls().At(0, sliderRow),
        };
    }

    /// <summary>A slider with a word at either end.</summary>
    private static SceneNode PaceSlider(string name, string least, string most, float width = 120) =>
        Ui.Slider(name, width)
            .With(Ui.Text(least, color: Theme.QuietText, alignment: Align.Right).At(-width / 2 - 11, 0))
            .With(Ui.Text(most, color: Theme.QuietText, alignment: Align.Left).At(width / 2 + 11, 0));

    private void ScramblePuzzleInPlay()
    {
        // A tap while the panels are still sliding is dropped, not queued.
        if (BoxBase.GuiIsMoving)
            return;

        // A current polyhedron takes precedence; without one the scramble goes to the cube in play
        // as a free game.
        if (ac.NowHedra is { } polyhedron)
            polyhedron.reStart();
        else
            ac.StartDisruptingCube(inscube.FreeGame);
    }
}
