/*
 * Builds two windows that exist from the start and are only brought into view later. HelpWindow
 * stores its node in gui.Hwindow and leaves it at a parking position, while Advert returns an
 * inactive node and makes its card the source of ac.MyAdvert. Their changing parts are driven by
 * conditions, such as a running solution or a reward already given.
 */
namespace MagicCube.Game;

// The help window and the advert card.
internal sealed partial class MainScene
{
    private static readonly (string Topic, string Text)[] HelpTopics =
    [
        ("挑选", "在空白处拖动，或单击顶部的小图标；\n单击魔方即可进入。"),
        ("旋转", "在魔方上滑过，这一层就跟着转；\n也可以先单击选层，再单击箭头。"),
        ("多层", "依次单击同一方向的几层，\n可以一起旋转。"),
        ("整体", "按住 Ctrl 或改用右键，\n相当于两根手指，可以转动整个魔方。"),
        ("视角", "在左上角的小窗里拖动；\n单击彩色圆点，对准那一面。"),
        ("返回", "单击右上角的 M 回到展厅，\n进度会自动保存。"),
    ];

    private SceneNode HelpWindow()
    {
        const float width = 86, pitch = 92, height = 30;
        // Made ahead of the window because the two offer buttons write into this label, which is
        // attached to the window further down.
        var notice = Ui.Text("", Theme.SmallSize, color: Theme.QuietText).At(0, -214);
        void TellNoOffers() => notice.Get<Label>().Text = "桌面版没有可推荐的应用。";

        // The stop button at the foot carries a second ClickControl with the id CloseHelp, so that
        // stopping a solution also closes the window that would cover the cube.
        gui.Hwindow = Ui.Window("Help", "怎么玩", 470)
            .With(Ui.CloseButton().At(126, 208).With(new ClickControl(ButtonId.CloseHelp)))
            .With(new SceneNode("Topics", 0, 160) { HelpTopics.Select(HelpTopic) })
            .With(new SceneNode("Links", 0, -146)
            {
                IdButton(ButtonId.HelpPage, "详细帮助", width, height: height).At(-pitch, 0),
                IdButton(ButtonId.PrivacyPage, "隐私政策", width, height: height),
                IdButton(ButtonId.StorePage, "讨论区", width, height: height).At(pitch, 0),
                Ui.Button("推荐应用", width, TellNoOffers, height: height).At(-pitch, -38).With(new adClick()),
                Ui.Button("更多应用", width, TellNoOffers, height: height).At(0, -38).With(new OpenMyApp()),
                Ui.Button("退出游戏", width, height: height).At(pitch, -38).With(new GameQuit()),
            })
            .With(notice)
            .With(Ui.When(
                () => IsSolvingVisibly,
                IdButton(ButtonId.StopSolving, "停止复原", 150, Theme.Accent).At(0, -266)
                    .With(new ClickControl(ButtonId.CloseHelp))));
        gui.Hwindow.LocalPosition = ClickControl.HelpParking;
        return gui.Hwindow;
    }

    /// <summary>
    /// Topics are 48 units apart, so the sixth, at index 5, lies 240 below the first.
    /// </summary>
    private static SceneNode HelpTopic((string Topic, string Text) entry, int index) => new(entry.Topic, 0, -index * 48)
    {
        new SceneNode("Topic", -113, 0) { new Sprite(44, 24, Theme.Row) { CornerRadius = 12 }, Ui.Text(entry.Topic) },
        Ui.Text(entry.Text, 12, 216, 36, Theme.QuietText, Align.Left).At(28, 0),
    };

    private SceneNode Advert()
    {
        // The card and the "Video" node share this one bar: the card gets it to work with, and the
        // node puts it on show.
        var video = new ProgressBar(240, 4);
        var card = new AdvertCard(video);
        ac.MyAdvert.Source = card;
        // The two buttons at the bottom share one place, and their opposite conditions on
        // IsRewarded let just one of them show.
        return Ui.Window("Advert", "广告", 380)
            .With(card)
            .With(Ui.CloseButton(card.Close).At(126, 163))
            .With(new SceneNode("Picture", 0, 66) { new Sprite(130, 130) { Picture = Emblem.Picture } })
            .With(Ui.Text("做一个自己的 50 阶魔方", Theme.HeadingSize).At(0, -24))
            .With(Ui.Text("在展厅的 kv6 里，阶数由你决定。\n看完这则广告，可得 1 点阶数积分。", color: Theme.QuietText).At(0, -64))
            .With(new SceneNode("Video", 0, -104) { video })
            .With(Ui.When(() => !card.IsRewarded, Ui.Button("立即领取", 240, card.Click, Theme.Accent).At(0, -148)))
            .With(Ui.When(() => card.IsRewarded, Ui.Button("积分 +1，继续游戏", 240, card.Close).At(0, -148)))
            .Inactive();
    }
}
