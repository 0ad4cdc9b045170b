/*
 * Frames the workshop: a row of tabs, a hint card, and two nodes, stage and controls, that the
 * chosen bench fills. Build puts the frame up once and opens the first bench; each tap on a tab
 * runs Open, which empties both nodes and calls that bench's builder from the table.
 */
namespace MagicCube.Game;

/// <summary>The authoring tools and test pieces, a bench for each. Choosing a bench sets it up afresh.</summary>
internal static partial class WorkshopScene
{
    /// <summary>
    /// Left out of the swipe bench's hint, where a drag cuts and the camera stands still.
    /// </summary>
    private const string OrbitHint = "拖动画面，相机绕着转。";

    /// <summary>Each bench fills a node of the world and one of the canvas.</summary>
    private static readonly (string Tab, string Hint, Action<SceneNode, SceneNode> Build)[] Benches =
    [
        ("平切", "水平面把网格切成两块，切口各自封好。\n" + OrbitHint, FlatCut),
        ("划切", "按住鼠标划过方块，沿线切开，切下的还能再切。\n再点一次“划切”换一块新的。", SwipeCut),
        ("层表", "触发器绕轴扫一圈，碰到的块就记作这一层。\n单击色块，点亮它周围的块。\n" + OrbitHint, Recorder),
        ("槽位", "单击槽位做上标记，再把标记的一起删除。\n" + OrbitHint, Slots),
        ("测试件", "鼠标指着来回跑的蓝块时，它会写日志。\n点 Test，黄块转向蓝块。\n" + OrbitHint, TestPieces),
    ];

    public static void Build(Scene scene)
    {
        var (stage, controls) = (scene.World.Add(new SceneNode("Bench")), new SceneNode("Controls"));
        // Five tabs at steps of 61 run from -122 to 122, which centres the row.
        var (tabs, hint) = (new SceneNode("Tabs", -122, 246) { new Grid(61, 0) }, Ui.Text("", width: 280, height: 48));
        tabs.Add(Benches.Select((bench, index) => Ui.Button(bench.Tab, 57, () => Open(index))));
        scene.World.Add(new TouchControl());
        scene.Canvas.Add(new SceneNode("Workshop")
        {
            Ui.Text("工作室", Theme.HeadingSize).At(0, 292),
            tabs,
            Ui.Card(Theme.CardWidth, 64, Theme.Glass).With(hint).At(0, -276),
            controls,
        });
        Open(0);

        void Open(int chosen)
        {
            foreach (var (index, tab) in tabs.Index())
                tab.Get<Button>().Color = index == chosen ? Theme.Accent : Theme.Button;
            hint.Get<Label>().Text = Benches[chosen].Hint;
            // Only the children go, since both nodes are attached just once, in Build. Clearing
            // comes before building, or the new bench would be destroyed with the old.
            stage.DestroyChildren();
            controls.DestroyChildren();
            Benches[chosen].Build(stage, controls);
        }
    }

    private static SceneNode Eye(float height) =>
        new("Camera", new Vector3(0, height, 0)) { new Camera { FieldOfView = 62, Near = 0.3f } };
}
