namespace MagicCube.Game;

// The bar that scrolls the recorded steps of an entered cube, or the teaching cases.
internal sealed partial class MainScene
{
    private const string StepListAdvice =
        "单击一步，跟着转；色条是这一面中心块的颜色。\n正对这一面：字母是顺时针，! 是逆时针，2 是半圈。";

    private bool HasSteps => gui.FormulaParent.Active || (gui.StepLabels.Active && gui.StepLabels.Children.Count > 0);

    private SceneNode StepBar()
    {
        gui.StepLabels = new SceneNode("StepLabels") { gui.Sp }.Inactive();
        gui.FormulaParent = new SceneNode("Formulas", -105, 0).Inactive();
        ac.Pf_FormulaStep = FormulaButton;
        var bar = Ui.Scroller("Steps", Axis.Horizontal, 310, 60).At(0, 80).With(gui.StepLabels).With(gui.FormulaParent);
        gui.UL_stepPan = bar.Get<Panel>();
        gui.StepBackTran = Ui.Card(314, 56, Theme.Glass).At(0, 80).Hidden();
        gui.stepScrollBars = Ui.ScrollBar(bar.Get<ScrollView>(), 310).At(0, 42).Hidden();
        return Ui.When(() => HasSteps, gui.StepBackTran, bar, gui.stepScrollBars).Named("StepBar").At(0, -320);
    }

    /// <summary>The auto-play switch, and the pause between steps with a bar that shows it running out.</summary>
    private SceneNode StepListControls()
    {
        gui.Checkbox = Ui.Toggle("Checkbox", "自动播放").At(-134, 0).Hidden();
        var pause = new ProgressBar(110, 2) { Color = Rgba.Yellow };
        gui.Slider1 = PaceSlider("Slider1", "停顿", "6秒", 110).At(64, 0)
            .With(new SceneNode("Pause", 0, -13) { pause, new ShownWhen(() => pause.Value is > 0 and < 1) })
            .Hidden();
        return new("StepListControls")
        {
            gui.Checkbox,
            gui.Slider1,
            RePosSwitch().At(-134, -57),
            Ui.When(() => gui.Checkbox.IsShown, Advice(StepListAdvice).At(0, 32)),
        };
    }

    /// <summary>A step: the letter of its face, its sign, and a bar in the colour of that face's centre.</summary>
    private static SceneNode StepButton() => Ui.Pad("Step", 44, 42, Theme.Button)
        .With(new StepClick())
        .With(Ui.Text("", 19).At(0, 3))
        .With(Ui.Text("", 15).At(13, 5))
        .With(new SceneNode(StepClick.BarName, 0, -13) { new Sprite(24, 4, Rgba.Clear) { CornerRadius = 2 } });
}
