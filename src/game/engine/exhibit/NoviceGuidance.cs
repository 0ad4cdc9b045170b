namespace MagicCube.Game;

/// <summary>
/// Leads a player through the one move of a cube's first level: with a line of text, and with the fingertip on this
/// node, which keeps making that move.
/// </summary>
public sealed class NoviceGuidance : Component
{
    /// <summary>Where the text stands in the gallery, pointing at the first cube.</summary>
    public static readonly Vector3 GalleryPlace = new(98, -94, 0);

    private const float SecondsPerGesture = 1.5f;

    /// <summary>Where the text stands in play, above the largest of cubes.</summary>
    private static readonly Vector3 PlayPlace = new(0, 154, 0);

    private static Label Caption => BoxBase.allGT.NoviceGuidanceList[0];

    private Panel Fade => field ??= Node.Get<Panel>();

    /// <summary>Asks for the layer. The bind mould takes no swipes, so there it asks for a tap.</summary>
    public static void Show(inscube cube, string swipeText = "滑动旋转指定层")
    {
        Caption.Text = cube.boxMold == BoxMold.bind ? "单击选中指定层" : swipeText;
        Caption.Node.LocalPosition = PlayPlace;
        BoxBase.allGT.NoviceGuidanceList.ForEach(label => label.Node.Show());
    }

    /// <summary>The layer has been selected.</summary>
    public static void AskForArrow() => Caption.Text = "单击箭头旋转指定层";

    public static void Hide()
    {
        Caption.Node.LocalPosition = GalleryPlace;
        BoxBase.allGT.NoviceGuidanceList.ForEach(label => label.Node.Hide());
    }

    protected override void OnFrame()
    {
        if (BoxBase.Ac.NowInscube is not { isNoviceGuidanc: true, TakesTouches: true } cube)
        {
            Fade.Alpha = 0;
            return;
        }

        var progress = Motion.Wrap(App.Clock.Time / SecondsPerGesture, 1);
        var point = cube.NowArrow?.Buttons.First(button => button.Angle == 90).Node.Position
            ?? OnRightLayer(cube, progress);
        Node.LocalPosition = new(App.Scene.ScreenToCanvas(BoxBase.Ac.MainCamera.ToScreen(point).AsVector2()), 0);
        Fade.Alpha = MathF.Min(3 * float.SinPi(progress), 1);
    }

    /// <summary>A point that climbs the front of the right layer, or rests where a tap is wanted.</summary>
    private static Vector3 OnRightLayer(inscube cube, float progress)
    {
        var half = cube.Order * inscube.Pitch / 2;
        var height = cube.boxMold == BoxMold.bind ? 0 : -0.7f * half * float.CosPi(progress);
        return cube.Node.ToWorld(new Vector3(half - inscube.Pitch / 2, height, -half));
    }
}
