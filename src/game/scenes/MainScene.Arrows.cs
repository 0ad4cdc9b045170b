namespace MagicCube.Game;

// The arrow that lies on a selected layer, and the pads that repeat it under the puzzle.
internal sealed partial class MainScene
{
    private const float PadDiameter = 100;

    /// <summary>
    /// An arrow along the x axis. Its buttons keep clear of the middles of the slot and of its neighbours on the centre
    /// line, which must stay within reach of a tap.
    /// </summary>
    private static SceneNode CubeArrow(int order)
    {
        // A large cube is shrunk to fit, and so is the arrow of the smallest; the template makes up for some of that.
        var scale = order == 2 ? 1.15f : 0.65f + 0.07f * order;
        var back = ArrowButton(-90, Decals.Arrow(105));
        var forward = ArrowButton(90, Decals.Arrow(105).Turned(new Vector3(0, 0, 180)));
        var half = HalfTurnButton();
        var holder = new SceneNode("Holder")
        {
            new SceneNode("Back", 85 * scale, 0) { back }.Scaled(scale),
            new SceneNode("Forward", -85 * scale, 0) { forward }.Scaled(scale),
            new SceneNode("HalfTurn", 0, inscube.Pitch / 2) { half }.Scaled(0.56f * scale),
        };
        return new("Arrow") { new ArrowControl { Holder = holder, ListTran = [back, forward, half] }, holder };
    }

    private static SceneNode ArrowButton(int angle, SceneNode picture) => new SceneNode($"{angle}")
    {
        new ArrowOnClickForM(angle) { isAnm = true },
        new BoxCollider(100, 100, 2),
        picture,
    }.Hidden();

    private static SceneNode HalfTurnButton()
    {
        var picture = Decals.HalfTurn(105);
        void ShowPrimed() => picture.Get<Renderer>().Material = Decals.PrimedHalfTurn;

        return new SceneNode("180")
        {
            new ArrowOnClickForM(180) { isAnm = true, Primed = ShowPrimed },
            new BoxCollider(105, 105, 5) { Center = new Vector3(0, 0, 5) },
            picture,
        }.Hidden();
    }

    /// <summary>The two pads lie on one dial: on the middle of a side they cross, as the arrows do.</summary>
    private SceneNode ArrowPads()
    {
        gui.ArrowButons.AddRange(ArrowPad(), ArrowPad());
        var dial = new Sprite(PadDiameter, PadDiameter, Theme.Glass) { CornerRadius = PadDiameter / 2 };
        return new SceneNode("ArrowPads", 0, -281)
        {
            Ui.When(() => gui.ArrowButons.Exists(pad => pad.IsShown), new SceneNode("Dial", 0, 75) { dial }),
            gui.ArrowButons,
        };
    }

    private static SceneNode ArrowPad()
    {
        const float size = 30, reach = 33;
        var half = Round("180", Theme.Button).With(Ui.Text("180°", Theme.SmallSize));
        half.Add(new ArrowOnClickForM(180) { Primed = () => half.Get<Button>().Color = Theme.Accent });
        var pad = new SceneNode("ArrowPad")
        {
            Pointer("Forward", 90).At(0, reach),
            Pointer("Back", -90).At(0, -reach).Turned(new Vector3(0, 0, 180)),
            half,
        };
        return pad.With(new ArrowControl { Holder = pad }).Hidden();

        static SceneNode Round(string name, Rgba color) =>
            new(name) { new Button(size, size, color) { CornerRadius = size / 2 }, new BoxCollider(size, size) };

        static SceneNode Pointer(string name, int angle) => Round(name, Rgba.White with { A = 0.01f })
            .With(new Sprite(24, 26) { Shape = Shapes.Arrow })
            .With(new ArrowOnClickForM(angle));
    }
}
