namespace MagicCube.Game;

/// <summary>
/// A marker that previews the layers beside the selected one. The first, on the centre of the touched face, lights the
/// slice and places a second on the edge across the centre, which lights the far layer. A second tap undoes the first.
/// </summary>
public sealed class CenterCubeClick : Component
{
    // The nine places of each slice, named for the axis that it is at right angles to.
    private static readonly int[] SliceX = [1, 4, 7, 44, 11, 14, 17, 54, 64];
    private static readonly int[] SliceY = [3, 4, 5, 13, 14, 15, 34, 24, 64];
    private static readonly int[] SliceZ = [47, 24, 27, 37, 34, 57, 44, 54, 64];

    /// <summary>The places whose cubies this marker has lit.</summary>
    private IReadOnlyList<int> lit = [];

    /// <summary>The facelet that the marker stands on.</summary>
    private TextureControl myTc = null!;

    /// <summary>The facelet whose touch led to this marker.</summary>
    private TextureControl InstantiateMeTC = null!;

    /// <summary>The second marker, while this one has placed it.</summary>
    private CenterCubeClick? myInstantiateCC;

    /// <summary>The preview is showing.</summary>
    public bool isHave => lit.Count > 0;

    /// <summary>Puts a new marker on a facelet.</summary>
    public static CenterCubeClick Place(TextureControl facelet, TextureControl touched)
    {
        var marker = facelet.Node.Add(BoxBase.Ac.Prefabs_center()).GetBelow<CenterCubeClick>();
        (marker.myTc, marker.InstantiateMeTC) = (facelet, touched);
        facelet.Node.Find<TextureOnClick>()?.isLock = true;
        return marker;
    }

    /// <summary>The cell across the centre.</summary>
    public static int findCrossOppositeId(int cell) => 8 - cell;

    /// <summary>-1 for a facelet above or below its face's centre, 1 for one beside it.</summary>
    public static int GetCenterRotateMode(TextureControl facelet) => Face.CellOf(facelet.TextureId) is 1 or 7 ? -1 : 1;

    /// <summary>The slice through a centre that runs along its face's rows (mode -1) or columns (mode 1).</summary>
    public static IReadOnlyList<int> FindCenterRotateCube(int centerId, int mode) => Face.Of(centerId) switch
    {
        Face.Front or Face.Back => mode < 0 ? SliceY : SliceX,
        Face.Left or Face.Right => mode < 0 ? SliceY : SliceZ,
        _ => mode < 0 ? SliceZ : SliceX,
    };

    /// <summary>Shows the preview, or ends it.</summary>
    public void Click()
    {
        BoxBase.Ac.S_Restore.Play();
        if (!myTc.IsCenter && isHave)
            Remove();
        else if (!myTc.IsCenter)
            PreviewFarLayer();
        else if (isHave)
            RestCenter();
        else
            PreviewSlice();
    }

    /// <summary>Ends the preview and takes the marker away.</summary>
    public void Remove()
    {
        RestCenter();
        myTc.Node.Find<TextureOnClick>()?.isLock = false;
        Node.Parent!.Destroy();
    }

    protected override void OnTap() => Click();

    private void PreviewSlice()
    {
        var touched = InstantiateMeTC.TextureId;
        var across = BoxBase.TextureidToKey(Face.Id(Face.Of(touched), findCrossOppositeId(Face.CellOf(touched))));
        myInstantiateCC = Place(across, myTc);
        Light(FindCenterRotateCube(myTc.TextureId, GetCenterRotateMode(InstantiateMeTC)));
    }

    private void PreviewFarLayer()
    {
        var center = Face.CenterId(Face.Of(BoxBase.GetTextureOtherTc(myTc)!.TextureId));
        Light([.. IdRotation.CubiesAround(center), center]);
    }

    /// <summary>Ends this marker's preview, and that of the marker it placed.</summary>
    private void RestCenter()
    {
        Light([]);
        if (myInstantiateCC is { Node.IsDestroyed: false })
            myInstantiateCC.Remove();
        myInstantiateCC = null;
    }

    private void Light(IReadOnlyList<int> places)
    {
        foreach (var place in lit)
            BoxBase.EbidToKey(place).myCubeRender?.Material = myTc.Bc.MaterialBlack;
        foreach (var place in lit = places)
            BoxBase.EbidToKey(place).myCubeRender?.Material = myTc.Bc.MaterialWhite;
    }
}

/// <summary>Makes its first child, a preview marker, pulse.</summary>
public sealed class centerCubeClickControl : Component
{
    protected override void OnFrame() =>
        Node.Children[0].LocalScale = new Vector3(Motion.Triangle(App.Clock.Time * 0.4f, 0.2f) + 0.6f);
}
