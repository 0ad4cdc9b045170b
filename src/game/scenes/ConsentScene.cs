/*
 * Fills a scene's canvas with one node that holds the panel, its controller and the widgets; the
 * buttons for reading the policy, accepting and refusing call static methods of TopController, so
 * a tap needs no reference to the controller made here.
 */
namespace MagicCube.Game;

/// <summary>The scene that the game opens in: the privacy terms, to accept or refuse.</summary>
internal static class ConsentScene
{
    private const string Terms =
        "游戏进度只保存在这台电脑上。\n"
        + "使用排行、上传和求助时，随机生成的玩家编号与设备编号、魔方的状态与步骤，以及你填写的名字和留言会发送到分享服务器。\n"
        + "相片和相机只在你为图片魔方选图时使用，不会上传。";

    public static void Build(Scene scene)
    {
        // Made ahead of the node, because the controller's MyUIP and the node must hold the same
        // instance.
        var panel = new Panel();
        var controller = new TopController { MyUIP = panel };
        scene.Canvas.Add(new SceneNode("Consent")
        {
            panel,
            controller,
            Emblem.Titled().At(0, 190),
            Ui.Card(Theme.CardWidth, 226).At(0, -52),
            Ui.Text("用户协议与隐私政策", Theme.HeadingSize).At(0, 34),
            Ui.Text(Terms, Theme.BodySize, 264, 130, Theme.QuietText, Align.TopLeft).At(0, -53),
            Ui.Button("阅读《隐私政策》", 150, TopController.UserClickPolicy, Theme.Row, height: 28).At(0, -139),
            Ui.Button("同意", Theme.CardWidth, TopController.UserConsented, Theme.Accent, height: 42).At(0, -200),
            Ui.Button("拒绝并退出", Theme.CardWidth, TopController.UserRejection, height: 42).At(0, -252),
        });
    }
}
