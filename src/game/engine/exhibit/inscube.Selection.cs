namespace MagicCube.Game;

// The selection: its arrows, and the cubies that are lit for it.
public sealed partial class inscube
{
    /// <summary>The cubies whose bodies are lit, because they are selected or turning.</summary>
    private readonly HashSet<CubeBase> cubesRenderer = [];

    /// <summary>Makes an arrow; see <see cref="ArrowControl"/>.</summary>
    public required Func<SceneNode> Kv_arrow { get; init; }

    /// <summary>The arrow of the selection, if there is one.</summary>
    public ArrowControl? NowArrow { get; internal set; }

    /// <summary>The second arrow on the middle of a side.</summary>
    public ArrowControl? NowOtherArrow { get; internal set; }

    /// <summary>The on-screen pad that repeats <see cref="NowArrow"/>.</summary>
    public ArrowControl ArrowButtons => field ??= Gui.ArrowButons[0].Get<ArrowControl>();

    /// <summary>The on-screen pad that repeats <see cref="NowOtherArrow"/>.</summary>
    public ArrowControl ArrowButtons1 => field ??= Gui.ArrowButons[1].Get<ArrowControl>();

    /// <summary>What leads touches to the slots; the maker's exhibit has none.</summary>
    public CubeSurface? Surface { get; internal set; }

    /// <summary>Whether a touch on the cube may select layers now.</summary>
    public bool TakesTouches =>
        boxMold != BoxMold.teaching && boxStatu == BoxStatu.normal && !isStartRotate && !BoxBase.Dr.isonDragRotate;

    /// <summary>Turns a pad so that its first button points as an arrow's turn forward does on screen.</summary>
    /// <param name="arrow">Any node whose first child is laid out like an arrow's holder.</param>
    public static void arrowControl(SceneNode arrow, SceneNode pad)
    {
        var marks = arrow.Children[0].Children;
        var back = BoxBase.Ac.MainCamera.ToScreen(marks[0].Position).AsVector2();
        var forward = BoxBase.Ac.MainCamera.ToScreen(marks[1].Position).AsVector2();
        if (back == forward)
            return;

        var above = back + Vector2.UnitY;
        var side = BoxBase.JudgePointToLine(back, above, forward) < 0 ? -1 : 1;
        pad.LocalEuler = new Vector3(0, 0, side * BoxBase.Get2LineAngle(back, forward, above));

        // The half turn has no direction, and its caption must stay readable.
        pad.Children[2].Rotation = Quaternion.Identity;
    }

    /// <summary>The arrow whose selection holds a layer, if one does.</summary>
    public ArrowControl? ArrowOf(string axis, int layer) =>
        (NowArrow?.RotateCode == axis ? NowArrow : NowOtherArrow) is { } arrow
        && arrow.RotateCode == axis && arrow.ListIndex.Contains(layer) ? arrow : null;

    public void ClearSelection()
    {
        restCubesRenderer();
        delectArrow();
    }

    /// <summary>Removes the arrows and hides their pads.</summary>
    private void delectArrow()
    {
        NowArrow?.Node.Destroy();
        NowOtherArrow?.Node.Destroy();
        NowArrow = NowOtherArrow = null;
        ArrowButtons.Node.Hide();
        ArrowButtons1.Node.Hide();
        restRarray();
    }

    internal void Highlight(IEnumerable<textureBase> slots)
    {
        foreach (var cubie in CubiesOn(slots).Where(cubesRenderer.Add))
            cubie.Body.Material = matWhite;
    }

    internal void Unhighlight(IEnumerable<textureBase> slots)
    {
        foreach (var cubie in CubiesOn(slots).Where(cubesRenderer.Remove))
            cubie.Body.Material = matBlack;
    }

    /// <summary>Paints every cubie that is lit as one at rest.</summary>
    private void RestRenderer()
    {
        foreach (var cubie in cubesRenderer)
            cubie.Body.Material = matBlack;
    }

    /// <summary>Puts out every cubie that is lit, and forgets it.</summary>
    private void restCubesRenderer()
    {
        RestRenderer();
        cubesRenderer.Clear();
    }

    /// <summary>Forgets the taps on every slot.</summary>
    private void restRarray()
    {
        foreach (var slot in rArray)
            slot.total = 0;
    }

    private static IEnumerable<CubeBase> CubiesOn(IEnumerable<textureBase> slots) =>
        slots.Select(slot => slot.myRend).OfType<Renderer>().Select(CubeBase.Of).Distinct();
}
