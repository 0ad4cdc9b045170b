/*
 * Builds the windows for uploading a cube and browsing the ranking, and gathers them with the
 * score and help windows under one node. OnlineWindow gives a window its frame and closer, and the
 * buttons carry a ButtonId for ClickControl to act on. RowList makes a fixed number of rows and
 * lets a callback fill each with widgets; the wrapping list then reuses them. The widgets are
 * created first and handed to a control such as Screenshot or RankingItemControl, which holds them
 * by reference.
 */
namespace MagicCube.Game;

// The windows of the hosted backend, and what all the windows of online sharing have in common.
internal sealed partial class MainScene
{
    private const float ListRowWidth = 276, ListRowGap = 7, ListHeight = 468, ListWindowHeight = 536;

    /// <summary>The height of the title or the tabs of a window with a list.</summary>
    private const float ListHeading = ListWindowHeight / 2 - 28;

    private SceneNode OnlineWindows() => new("OnlineWindows")
    {
        new NetworkTime(),
        UploadWindow(),
        RankingWindow(),
        ScoreUploadWindow(),
        ScoreList(),
        HelpRequestWindow(),
        HelpList(),
    };

    private SceneNode UploadWindow()
    {
        const float height = 430;
        var preview = new Sprite(170, 170) { CornerRadius = Theme.CardRadius };
        var player = Ui.Text("", color: Theme.QuietText).At(0, -26);
        var verdict = Ui.Text("", 13, 256, 100, alignment: Align.Left).At(0, -94);
        var button = IdButton(ButtonId.Upload, UploadRule.Upload, 256, Theme.Accent).At(0, -178);
        // The assignment takes in the whole chain, so gui gets the window with its contents.
        // Screenshot comes last because it is given the widgets made above, including the caption
        // label found inside the button.
        return gui.UPDataWindow = OnlineWindow("Upload", "分享你的魔方", height, Closer(ButtonId.CloseUpload))
            .With(new SceneNode("Preview", 0, 78) { preview })
            .With(player)
            .With(verdict)
            .With(button)
            .With(new Screenshot
            {
                texture = preview,
                UserKey = player.Get<Label>(),
                Ex = verdict.Get<Label>(),
                UpbuttonName = button.GetBelow<Label>(),
            });
    }

    /// <summary>
    /// The title is empty because the tabs take its place. They are 75 apart and 68 wide, which
    /// leaves gaps of 7, and share their height of 268 - 28 = 240 with the closer.
    /// </summary>
    private SceneNode RankingWindow() => OnlineWindow("Ranking", "", ListWindowHeight, Closer(ButtonId.CloseRanking))
        .With(RankingTab(RankStatu.Hot, ButtonId.RankingHot).At(-104, ListHeading))
        .With(RankingTab(RankStatu.New, ButtonId.RankingNew).At(-29, ListHeading))
        .With(RankingTab(RankStatu.Me, ButtonId.RankingMine).At(46, ListHeading))
        .With(RowList(pitch: 80, RankingRow))
        .With(gui.MakeWindow = new RankingWindowControl());

    /// <summary>
    /// Two buttons with the same id and opposite conditions, so that one shows at a time, in the
    /// accent colour for the open tab. The conditions look up gui.MakeWindow when they run, since
    /// RankingWindow stores the control there only after building the tabs. The caption is the enum
    /// member's name, so renaming a member changes the text on screen.
    /// </summary>
    private SceneNode RankingTab(RankStatu tab, ButtonId id) => new($"{tab} tab")
    {
        Ui.When(() => gui.MakeWindow.statu != tab, IdButton(id, $"{tab}", 68, height: 32)),
        Ui.When(() => gui.MakeWindow.statu == tab, IdButton(id, $"{tab}", 68, Theme.Accent, height: 32)),
    };

    private static void RankingRow(SceneNode node, int slot)
    {
        // The initializer puts the widgets on the node before the control itself is added. Only
        // slot 1 gets a link editor; in the other rows Editor is null.
        var row = node.Add(new RankingItemControl
        {
            ranking = RowText(node, -122, 0, 24, 17, Align.Center),
            mTexture = Put(node, -82, 0, new Sprite(52, 52) { CornerRadius = 8 }),
            Star = Put(node, -58, 22, new Sprite(16, 16, Palette.Faces[Face.Up]) { Shape = Shapes.Star }),
            UerKey = RowText(node, 10, 12, 112, Theme.ButtonSize, Align.Left),
            downloads = RowText(node, -16, -9, 36, 11, Align.Left, Theme.QuietText),
            InHome = RowText(node, 40, -9, 70, 11, Align.Left, Theme.Link),
            message = RowText(node, 40, -26, 172, Theme.SmallSize, Align.Left, Theme.QuietText),
            score = RowText(node, 97, 0, 58, Theme.HeadingSize, Align.Right),
            Editor = slot == 1 ? node.Add(LinkEditorRow()).Get<LinkEditor>() : null,
        });
        var arrow = new SceneNode("Downloads", -42, -9) { new Sprite(8, 9, Theme.QuietText) { Shape = Shapes.Arrow } };
        // The tap area lies over the InHome text. Its condition reads the row's current Url, as a
        // reused row may come to show another entry.
        var link = new SceneNode("Link", 38, -9) { new BoxCollider(72, 20), new TapAction(row.IconOnClick) };
        node.Add(Ui.When(() => row.box is not null, arrow.Turned(new Vector3(0, 0, 180))));
        node.Add(Ui.When(() => row.Url is not null, link));
    }

    private static SceneNode LinkEditorRow()
    {
        // Sits directly on the returned node, where RankingRow fetches it with Get.
        var editor = new LinkEditor();
        return new SceneNode("LinkEditor")
        {
            editor,
            Ui.Field("Link", "https://", 208, 63, maxLength: 300).At(-29, 0),
            Ui.Button("提交", 50, editor.UpdateUrl, Theme.Accent, height: 63).At(107, 0),
        }.Hidden();
    }

    private static SceneNode OnlineWindow(string name, string title, float height, SceneNode closer) =>
        Ui.Window(name, title, height).With(closer.At(126, height / 2 - 28));

    private static SceneNode Closer(ButtonId id) => Ui.CloseButton().With(new ClickControl(id));

    /// <param name="fillRow">Puts the widgets on an empty row, whose place among the rows it is told.</param>
    private static SceneNode RowList(float pitch, Action<SceneNode, int> fillRow, float height = ListHeight)
    {
        var rows = new SceneNode("Rows", 0, (height - pitch) / 2) { new WrapRowList(pitch) { MinIndex = -1 } };
        // The division is in floats: 468 / 80 + 2 = 7.85, so slots 0 to 7 make eight rows, enough
        // to cover the view with partly scrolled rows at both ends.
        for (var slot = 0; slot < height / pitch + 2; slot++)
            fillRow(rows.Add(Ui.Pad("Row", ListRowWidth, pitch - ListRowGap, Theme.Row)), slot);

        var view = Ui.Scroller("List", Axis.Vertical, ListRowWidth, height).With(rows);
        // Keeps the bottom of the list 14 above the bottom of a window of ListWindowHeight,
        // whatever the list's height. At 468 the centre is 14 - 34 = -20 and the lower edge -254,
        // against -268 for the window.
        return new SceneNode("RowList", 0, 14 + (height - ListWindowHeight) / 2)
        {
            view,
            Ui.ScrollBar(view.Get<ScrollView>(), height - ListRowGap).At(ListRowWidth / 2 + 6, 0),
        };
    }

    /// <summary>Puts a line of text on a row. It shows what other players wrote, so it knows no colour codes.</summary>
    private static Label RowText(
        SceneNode row, float x, float y, float width, float size, Vector2 align, Rgba? color = null) =>
        Put(row, x, y, new Label("", size)
        {
            Size = new(width, size + 2),
            Alignment = align,
            Color = color ?? Rgba.White,
            IsLiteral = true,
        });

    /// <summary>
    /// Returns the widget, not the node that holds it. The node is named after the widget's type,
    /// so several on a row share a name; keep the reference rather than search by name.
    /// </summary>
    private static T Put<T>(SceneNode parent, float x, float y, T widget) where T : Widget =>
        parent.Add(new SceneNode(typeof(T).Name, x, y)).Add(widget);
}
