namespace MagicCube.Game;

// The palette with which the colours of a real cube are entered, and the advice that goes with it.
internal sealed partial class MainScene
{
    private const float PaletteRow = -232, SwatchPitch = 50, SwatchSize = 39;

    private const string PickAdvice = "拿好你的魔方：[ffd714]黄色[-]中心朝上，[5c9dff]蓝色[-]中心朝向自己。\n先在下面选一种颜色，再单击魔方上的色块。";
    private const string PaintAdvice = "对照实物涂色；涂错了，换个颜色再单击它。\n单击右上角的彩色圆点，转到其他几面。";
    private const string DoneAdvice = "六面都填好了，点“智能破解”吧。\n发现涂错了，选对颜色再单击那个色块。";

    private SceneNode ColorPalette()
    {
        ac.Prefabs_Error = () => new SceneNode("Error") { Decals.Refusal() };
        return gui.ButtonsTextures = new SceneNode("Palette")
        {
            new SceneNode("Advice", 0, -178)
            {
                Ui.When(() => BoxBase.NowEditCB is null && !BoxBase.Bc.IsChecked(), Advice(PickAdvice)),
                Ui.When(() => BoxBase.NowEditCB is not null && !BoxBase.Bc.IsChecked(), Advice(PaintAdvice)),
                Ui.When(() => BoxBase.Bc.IsChecked(), Advice(DoneAdvice)),
            },
            Enumerable.Range(0, Face.Count).Select(Swatch),
        }.Inactive();
    }

    private SceneNode Swatch(int color)
    {
        var button = new ColorButton { ColorId = color };
        gui.AllColorButton.Add(button);
        return Ui.Pad($"Color {color}", SwatchSize, SwatchSize, Palette.Faces[color])
            .With(button)
            .With(new SceneNode("Disc") { new Sprite(22, 22, Theme.Night with { A = 0.85f }) { CornerRadius = 11 } })
            .With(Ui.Text("", Theme.ButtonSize))
            .With(Ui.When(() => button.IsSelected, SelectionFrame(SwatchSize, SwatchSize)))
            .At((color - 2.5f) * SwatchPitch, PaletteRow);
    }

    /// <summary>The switch beside the reset button, which is there for trying turns before the check.</summary>
    private SceneNode RePosSwitch()
    {
        var node = Ui.Toggle("RePosSwitch", "显示复位")
            .With(new CheckBoxClick())
            .With(new ShownWhen(() => IsInView(PuzzleNames.Entry) && gui.RePosButton.Active));
        gui.RePosSwitch = node.Get<Toggle>();
        gui.RePosSwitch.Changed += CheckBoxClick.OnActivate;
        return node;
    }

    /// <summary>A few quiet lines that tell the player what to do next.</summary>
    private static SceneNode Advice(string text) => Ui.Text(text, 11.5f, color: Theme.QuietText);

    /// <summary>A white line round a button of the given size.</summary>
    private static SceneNode SelectionFrame(float width, float height) => new("Frame")
    {
        new Sprite(width + 5, height + 5) { CornerRadius = Theme.CornerRadius + 2.5f, LineWidth = 1.5f },
    };
}
