/*
 * Builds two pop-up lists, one to choose a scramble level and one to choose a cube order. Pickers
 * first makes the two hidden buttons, then hands each to Picker, whose shade closes the list by
 * replaying that button's tap. Picker fills a wrapping list with a fixed set of rows and has the
 * captions redone when a row moves. A row knows no index: its tap passes on its own label, so what
 * the caption holds at that moment is what the handler gets.
 */
namespace MagicCube.Game;

// The level picker and the order picker, each a list of rows under a button that opens and closes it.
internal sealed partial class MainScene
{
    private const float PickerWidth = 252, PickerRowWidth = 224, PickerRowPitch = 47;
    private const int PickerRowsInView = 7, StarCount = 5;

    private SceneNode[] Pickers()
    {
        // Both buttons must exist before Picker is called, as it captures the reference for its
        // shade. They are left in gui only; the returned array holds just the lists.
        gui.SelectDisruption = PickerButton("关卡", ac.OpenCloseOrder);
        // The lambda looks up BoxBase.RCM at the tap, not while the scene is built.
        gui.SelectOrder = PickerButton(OrderPanelMode.Custom, label => BoxBase.RCM.OpenCloseOrder(label));
        gui.DisruptionEx = new Label("第 N 级打乱 N 步，N 步以内复原即过关。\n50 是自由挑战：打乱 50 步，不限步数。", 14)
        {
            Color = Theme.QuietText,
        };

        var levels = Picker("Levels", LevelRow, gui.RefreshView, gui.SelectDisruption)
            .With(Stars(26, 33, Theme.Track).At(-66, 186))
            .With(Stars(26, 33, Palette.Faces[Face.Up]).At(-66, 186).With(gui.MyStar))
            .With(new SceneNode("Rules", 0, -202) { gui.DisruptionEx }.Scaled(0.75f));
        var orders = Picker("Orders", OrderRow, gui.ReFreshWalkView, gui.SelectOrder)
            .With(Ui.Text("选择阶数", Theme.HeadingSize).At(0, 186))
            .With(Ui.Text("每日登录、看完广告或完成自由挑战，\n都能解锁更高的阶数。", 10.5f, color: Theme.QuietText).At(0, -202));
        (gui.mdScrollView, gui.mScrollView) = (levels.GetBelow<ScrollView>(), orders.GetBelow<ScrollView>());
        return [levels, orders];
    }

    /// <param name="toggle">Opens or closes the list, by the sign that the button shows.</param>
    private static SceneNode PickerButton(string caption, Action<Label> toggle)
    {
        var sign = new Label(AllGuiTran.PickerClosed, Theme.ButtonSize);
        return Ui.Pad(caption, ColumnWidth, Theme.ButtonHeight, Theme.Accent, () => toggle(sign))
            .With(new SceneNode("Sign", 26, 0) { sign })
            .With(new SceneNode("Divider", 15, 0) { new Sprite(1, 14, Theme.Track) })
            .With(Ui.Text(caption, Theme.ButtonSize).At(-12, 0))
            .At(0, BottomRow)
            .Hidden();
    }

    private static SceneNode Picker(string name, Func<SceneNode> makeRow, Action captionRows, SceneNode button)
    {
        const float height = PickerRowsInView * PickerRowPitch;
        var list = new WrapRowList(PickerRowPitch) { MinIndex = -1 };
        list.RowMoved += (_, _, _) => captionRows();
        // The first row's centre is at (329 - 47) / 2 = 141, so its top edge, 23.5 higher, meets
        // the view's at 164.5. While scrolling, eight rows can show in part; the ninth is to
        // spare.
        var rows = new SceneNode("Rows", 0, (height - PickerRowPitch) / 2)
        {
            list,
            Enumerable.Range(0, PickerRowsInView + 2).Select(_ => makeRow()),
        };
        var view = Ui.Scroller("List", Axis.Vertical, PickerRowWidth, height).At(0, -10).With(rows);
        // The card's collider keeps a tap beside the rows from reaching the shade behind it, which
        // would close the list.
        return new SceneNode(name, AllGuiTran.PickerParking)
        {
            Ui.Shade(() => button.Get<Button>().Tapped!()),
            Ui.Card(PickerWidth, 446).At(0, -7).With(new BoxCollider(PickerWidth, 446)),
            view,
            Ui.ScrollBar(view.Get<ScrollView>(), height - 8).At(PickerRowWidth / 2 + 7, -10),
        };
    }

    /// <summary>
    /// The negative pitch lays the five stars from right to left, from x = 92 to 92 - 4 * 19 = 16.
    /// </summary>
    private SceneNode LevelRow() =>
        PickerRow(ac.StartUserSelectNumber).With(Stars(17, -19, Rgba.White).At(92, 0).With(new StarControl()));

    private static SceneNode OrderRow() => PickerRow(label => BoxBase.RCM.StartCreate(label));

    private static SceneNode PickerRow(Action<Label> choose)
    {
        var caption = new Label("", 16) { Alignment = Align.Left };
        var color = Theme.Glow.Mix(Theme.QuietText, 0.2f);
        return Ui.Pad("Row", PickerRowWidth, PickerRowPitch - 6, color, () => choose(caption))
            .With(new SceneNode("Caption", 16 - PickerRowWidth / 2, 0) { caption });
    }

    private static SceneNode Stars(float size, float pitch, Rgba color) => new("Stars")
    {
        from index in Enumerable.Range(0, StarCount)
        select new SceneNode("Star", index * pitch, 0) { new Sprite(size, size, color) { Shape = Shapes.Star } },
    };
}
