namespace MagicCube.TileGame;

/// <summary>The scene of the tile-clearing game, in either of its modes.</summary>
internal static class BoardScene
{
    /// <summary>Where the banner rests on the canvas.</summary>
    private const float BannerHeight = 550;

    /// <summary>The scale at which a pop-up's text has its font size.</summary>
    private const float PopUpScale = 100;

    public static void Build(Scene scene, int mode)
    {
        var tiles = new SceneNode("Board");
        var banner = new ShowTop { T = tiles };

        // With one source for all tiles, fifty that land together sound no louder than one.
        var source = new SoundSource();
        var board = tiles.Add(new test
        {
            GameMode = mode,
            Box = () => Table.Tile(new StartMove { Source = source }),
            Recycle = new SceneNode("Recycle"),
            TopMuen = banner,
            TargtShowLabel = Ui.Text("", 104).Named("Score").With(new ShowTargetText()).At(Table.Middle, 790),
            TextLabel = () => PopUp(new ShowText(), 46),
            overLabel = () => PopUp(new ShowGameOver(), 92),
            Ex = Burst.Of,
            SwipeSound = TileSounds.Tap,
            LandingSound = TileSounds.Landing,
        });

        Table.Lay(scene).Add([
            tiles,
            board.Recycle,
            Ui.Text("得分", 24, color: Theme.QuietText).At(Table.Middle, 862),
            board.TargtShowLabel,
            Ui.Text("", 34).With(new GroupWorth(board)).With(new SignControl()).At(Table.Middle, 650),
        ]);
        scene.Canvas.Add(Ui.When(() => board.IsGameOver, PlayAgainButton(scene)));
        scene.Canvas.Add(new SceneNode("BannerRail", 0, BannerHeight - ShowTop.RestHeight)
        {
            new SceneNode("Banner", 0, ShowTop.StartHeight)
            {
                new Sprite(420, 72, Theme.Button) { CornerRadius = 36 },
                banner,
                mode == test.NormalMode ? LevelLabels() : EndlessLabels(),
            },
        });
    }

    private static SceneNode PlayAgainButton(Scene scene) =>
        Ui.Button("再来一局", 150, () => App.Loop.LoadScene(scene.Name), Theme.Accent).At(0, -300).Scaled(2);

    /// <summary>The level, then its target, then what stands between them.</summary>
    private static List<SceneNode> LevelLabels() =>
    [
        Ui.Text("", 32, 160, 34).At(-108, 0),
        Ui.Text("", 32, 110, 34, Rgba.Yellow, Align.Left).At(141, 0),
        Ui.Text("目标", 24, color: Theme.QuietText).At(48, 0),
        new("Rule") { new Sprite(2, 32, Theme.Track) },
    ];

    /// <summary>The refill mode has no level to pass, so its banner shows a title instead.</summary>
    private static List<SceneNode> EndlessLabels() =>
        [Ui.Text("").Inactive(), Ui.Text("").Inactive(), Ui.Text("无尽模式", 32)];

    private static SceneNode PopUp(Component motion, float fontSize) => new("PopUp")
    {
        motion,
        new SceneNode("Label") { new Label("", fontSize) { OutlineWidth = fontSize / 12 } }.Scaled(1 / PopUpScale),
    };
}
