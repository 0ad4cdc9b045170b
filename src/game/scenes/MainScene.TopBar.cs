/*
 * Builds the top panel of the play screen, with its counters, drag area and face dots, and the
 * texts and face keys round the puzzle. Most widgets are stored in gui as they are built, so that
 * other code can fill or move them, while Ui.When conditions decide from the current state what
 * shows. Blinker adds its Flash to gui.flash, and the outline follows that Flash. LocatorOf works
 * out the view angles for a face and also serves the side buttons of the picture cube.
 */
namespace MagicCube.Game;

// The panel at the top of the play screen, and the messages round the puzzle.
internal sealed partial class MainScene
{
    private readonly MenuControl topBar = new() { TargetPos = new(0, 300, 0) };

    /// <summary>Whether the puzzle in view is an ExhibitCube with challenge levels.</summary>
    private bool HasLevels => ac.NowInscube is { Name: not (PuzzleNames.Maker or PuzzleNames.Teaching) };

    private SceneNode TopBar()
    {
        gui.SelectTran = Command(Captions.Gallery, 50).At(129, 294)
            .With(new SceneNode("Chevron", -10, 0) { new Sprite(9, 9) { Shape = Shapes.Chevron, LineWidth = 1.3f } });
        // Relies on child order: the first child comes from Ui.Button, since the chevron was added
        // after it. Moving it to 5 makes room for the chevron at -10.
        gui.SelectTran.Children[0].MoveTo(5, 0);
        // The Blinker has to be below Tran_Step, because the condition in the returned node finds
        // its Flash there. That keeps the counter visible while it blinks, even with no step text.
        gui.Tran_Step = Counter("步数", 62).At(123, 246).With(Blinker(62, 46, Theme.CornerRadius));
        gui.Hight = Counter("等级", 52).At(60, 246);
        gui.LocatorTextures.AddRange(Enumerable.Range(0, Face.Count).Select(Locator));

        return new SceneNode("Menu2")
        {
            topBar,
            Ui.When(() => !ac.IsAmplify, Ui.Card(120, 130, Theme.Glass with { A = 0.04f }).At(-96, 249)
                .With(Blinker(120, 130, Theme.CardRadius))
                .With(Ui.Text("拖动此处转动视角", Theme.SmallSize, color: Theme.QuietText).At(0, -55))),
            MagnifierFrame(),
            gui.SelectTran,
            IdButton(ButtonId.OpenHelp, "?", 44).At(76, 294),
            Ui.When(() => gui.UL_Step.Text.Length > 0 || gui.Tran_Step.GetBelow<Flash>().FlashOn, gui.Tran_Step),
            Ui.When(() => HasLevels, gui.Hight),
            gui.LocatorTextures,
        };
    }

    private static SceneNode Counter(string caption, float width) => new(caption)
    {
        new Sprite(width, 46, Theme.Glass) { CornerRadius = Theme.CornerRadius },
        Ui.Text(caption, Theme.SmallSize, color: Theme.QuietText).At(0, 12),
        Ui.Text("", 19, width - 4, 23).At(0, -8),
    };

    /// <summary>An outline that blinks while the game is working something out, and is not there otherwise.</summary>
    private SceneNode Blinker(float width, float height, float radius)
    {
        // The Flash stays outside the Ui.When, so that hiding the outline does not hide the Flash
        // that decides when to show it again.
        var blinker = new Flash();
        gui.flash.Add(blinker);
        var outline = new Sprite(width, height, Theme.Glow) { CornerRadius = radius, LineWidth = 1 };
        return new("Blinker") { blinker, Ui.When(() => blinker.FlashOn, new SceneNode("Outline") { outline }) };
    }

    /// <summary>A dot in the colour of a face, which brings that face to where the front is at rest.</summary>
    private static SceneNode Locator(int face)
    {
        // The hit boxes are as wide as the pitch, so neighbours meet without overlapping and the
        // 17-wide dots are easier to hit. The dots run from x = 24 for face 0 to 144 for face 5.
        const float pitch = 24;
        return new SceneNode($"Locator {Face.Letters[face]}", 24 + face * pitch, 203)
        {
            new Button(17, 17, Palette.Faces[face]) { CornerRadius = 8.5f },
            new BoxCollider(pitch, 30),
            LocatorOf(face),
        }.Inactive();
    }

    private static LocatorOnClick LocatorOf(int face)
    {
        // A fresh RotationControl supplies the default resting angles, not those of a particular
        // shelf.
        var rest = Rotations.FromEuler(new RotationControl().InitRotate);
        return new() { targetV = View(Face.Orientation(face)), UprightView = View(PrintOrientation(face)) };

        // The conjugate undoes the face's own orientation before the resting turn is applied, so a
        // face whose orientation is the identity yields the resting view itself.
        Vector3 View(Quaternion orientation) => Rotations.ToEuler(rest * Quaternion.Conjugate(orientation));
    }

    private SceneNode Messages()
    {
        gui.UL_StepName = new Label("", Theme.HeadingSize) { Size = new(Theme.CardWidth, 22) };
        gui.UIL_FormulaStep = new Label("", 15) { Size = new(Theme.CardWidth, 44) };
        gui.L_super = new Label("", 13) { Size = new(Theme.CardWidth, 36), Color = Theme.QuietText };
        // Select passes each letter's index as the face, so the keys stand in the order of
        // Face.Letters, centred from x = -110 to 110.
        gui.Labels = new SceneNode("Labels", 0, 105) { Face.Letters.Select(FaceKey) };
        // The offsets add up to 105 - 555 = -450, below the 320 by 640 area that the start screen
        // covers, so the keys are out of sight as built.
        gui.LabelsParent = new SceneNode("LabelsParent", 0, -555) { gui.Labels };

        return new SceneNode("Messages")
        {
            new SceneNode("StepName", 0, 154) { gui.UL_StepName },
            Guidance(),
            Ui.When(
                () => IsInPlay,
                new SceneNode("Formula", 0, -178) { gui.UIL_FormulaStep },
                new SceneNode("SolverFormula", 0, -196) { gui.L_super },
                gui.LabelsParent),
        };
    }

    /// <summary>The letter of a face, which lights up with the sign of its turn when the face is turned.</summary>
    private static SceneNode FaceKey(char letter, int face) => new(letter.ToString(), (face - 2.5f) * 44, 0)
    {
        new Sprite(39, 36, Theme.Glass) { CornerRadius = Theme.CornerRadius },
        Ui.Text(letter.ToString(), 19),
        Ui.Text("", 13, color: Rgba.Yellow).At(12, 4),
    };
}
