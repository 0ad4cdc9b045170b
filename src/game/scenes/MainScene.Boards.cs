/*
 * Builds the windows for ranking, score upload and help, and the buttons that open some of them.
 * Each window builder lays out labels and fields and hands them to a controller component, which
 * it adds to the same window. The controllers kept in gui are looked up only when a button is
 * tapped, so the buttons may be built before the windows, but the windows must exist by the first
 * tap.
 */
namespace MagicCube.Game;

// The windows and the buttons of the score service and of the help board.
internal sealed partial class MainScene
{
    private const float FormWidth = 256, FormHeight = 320;

    /// <summary>
    /// One instance serves both sides: the ranking button is bound to its Show, and ScoreList adds
    /// it to the window.
    /// </summary>
    private readonly ScoreListWindow scoreList = new();

    /// <summary>Only a polyhedron's result can be sent, so no other puzzle has a ranking to show.</summary>
    private SceneNode ScoreButtons() => Ui.When(
        () => ac.NowHedra is not null,
        gui.rankIconTran = Ui.Button("排行", ColumnWidth, scoreList.Show).At(ColumnPitch, UpperRow),
        Ui.When(
            () => ac.NowHedra is { boxStatu: BoxStatu.init, SolutionLength: > 0 },
            Ui.Button("上传成绩", ColumnWidth, OpenScoreUpload, Theme.Accent).At(-ColumnPitch, UpperRow)));

    /// <summary>
    /// The conditions nest: with the entry puzzle in view both buttons are hidden, otherwise only
    /// the request button also waits for gameState to leave Init.
    /// </summary>
    private SceneNode HelpBoardButtons() => Ui.When(
        () => !IsInView(PuzzleNames.Entry),
        Ui.When(
            () => BoxBase.Bc.gameState != BoxesControl.GameState.Init,
            IdButton(ButtonId.OpenHelpRequest, "求助", ColumnWidth).At(0, UpperRow)),
        Ui.Button("帮人破解", ColumnWidth, () => gui.HRWC.ShowEnable()).At(ColumnPitch, UpperRow));

    /// <summary>
    /// The upload button shows only while NowHedra is set and its solution is longer than 0, which
    /// is what the null-forgiving access relies on. A tap during a GUI movement or while offline
    /// does nothing.
    /// </summary>
    private void OpenScoreUpload()
    {
        if (!BoxBase.GuiIsMoving && App.Host.IsOnline)
            gui.RWC.RestWindow(ac.NowHedra!.SolutionLength);
    }

    private SceneNode ScoreUploadWindow()
    {
        var window = OnlineWindow("ScoreUpload", "上传成绩", FormHeight, Closer(ButtonId.CloseScoreUpload));
        var button = IdButton(ButtonId.CloseScoreUpload, "上传", FormWidth, Theme.Accent);
        window.Add(new SceneNode("Button", 0, 42) { button });
        window.Add(Ui.Text("步复原", color: Theme.QuietText).At(0, 60));
        gui.RWC = window.Add(new RandWindowControl
        {
            score = Put(window, 0, 90, new Label("", 34) { Color = Palette.Faces[Face.Up] }),
            name = FormField(window, 18, "昵称", "", SendWindow.LongestName),
            message = FormField(window, -26, "留言", "说点什么", SendWindow.LongestMessage),
            ex1 = Put(window, 0, -74, new Label("", 13) { Size = new(FormWidth, 18) }),
            rand = button,
        });
        // Set last, because the controller needs the button as its rand and the button needs the
        // controller's Rand. The assignment replaces any earlier tap action, so a tap runs Rand
        // although the button carries the closing id.
        button.Get<Button>().Tapped = gui.RWC.Rand;
        return window;
    }

    private SceneNode HelpRequestWindow()
    {
        var window = OnlineWindow("HelpRequest", "求助", FormHeight, Closer(ButtonId.CloseHelpRequest));
        window.Add(Ui.Text("卡住了？把魔方现在的状态发出去，\n让其他玩家来试试破解。", 13, color: Theme.QuietText).At(0, 74));
        window.Add(IdButton(ButtonId.SendHelpRequest, "发送", FormWidth, Theme.Accent).At(0, -123));
        gui.HRW = window.Add(new HelpRandWindowControl
        {
            name = FormField(window, 6, "昵称", "", SendWindow.LongestName),
            message = FormField(window, -44, "留言", "卡在了哪一步？", SendWindow.LongestMessage),
        });
        return window;
    }

    /// <summary>
    /// With a form 256 wide, the field is 216 wide round x = 20 and runs from -88 to 128, flush
    /// with the form's right edge. The caption is centred at -114, so one wider than 28 would stick
    /// out on the left.
    /// </summary>
    private static TextField FormField(SceneNode window, float y, string caption, string hint, int maxLength)
    {
        window.Add(Ui.Text(caption, 13, color: Theme.QuietText).At(14 - FormWidth / 2, y));
        return window.Add(Ui.Field(caption, hint, FormWidth - 40, maxLength: maxLength).At(20, y)).Get<TextField>();
    }

    private SceneNode ScoreList() =>
        OnlineWindow("ScoreList", "最少步数排行", ListWindowHeight, Ui.CloseButton(scoreList.Close))
            .With(RowList(pitch: 60, ScoreRow))
            .With(scoreList);

    /// <summary>
    /// The columns leave no slack: name and message run from x = -54 to 74, where the score begins,
    /// and score and demo both end at 126.
    /// </summary>
    private static void ScoreRow(SceneNode node, int slot)
    {
        Put(node, -82, 0, new Sprite(40, 40) { Picture = Emblem.Picture });
        node.Add(new RankingItemCntrol1
        {
            downloads = RowText(node, -118, 0, 30, 17, Align.Center),
            name = RowText(node, 10, 10, 128, Theme.ButtonSize, Align.Left),
            message = Put(node, 10, -11, RowMessage(128, 13)),
            score = RowText(node, 100, 8, 52, 19, Align.Right),
            demo = RowText(node, 106, -13, 40, Theme.SmallSize, Align.Right, Theme.Link),
        });
    }

    private SceneNode HelpList()
    {
        var window = OnlineWindow("HelpList", "帮人破解", ListWindowHeight, Closer(ButtonId.CloseHelpList))
            .With(RowList(pitch: 100, HelpRow, ListHeight - 26));
        var count = Put(window, 0, ListHeading - 32, new Label("", 13) { Size = new(ListRowWidth, 18) });
        return window.With(gui.HRWC = new HelpRankingWindowControl { ex1 = count });
    }

    /// <summary>
    /// Here too the columns touch: the name and message end at x = 86, where the demo text begins.
    /// </summary>
    private static void HelpRow(SceneNode node, int slot)
    {
        Put(node, -98, 0, new Sprite(58, 58) { Picture = Emblem.Picture });
        node.Add(new HelpRankingItemCntrol
        {
            name = RowText(node, 14, 17, 144, 15, Align.Left),
            message = Put(node, 14, -13, RowMessage(144, 34)),
            demo = RowText(node, 106, 0, 40, Theme.ButtonSize, Align.Right, Theme.Link),
        });
    }

    private static Label RowMessage(float width, float height) =>
        new("", 12) { Size = new(width, height), Alignment = Align.Left, Color = Theme.QuietText };
}
