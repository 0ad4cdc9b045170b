namespace MagicCube.Game;

/// <summary>
/// A marker that previews the layers beside the selected one. The first, on the centre of the touched face, lights the
/// slice and places a second on the edge across the centre, which lights the far layer. A second tap undoes the first.
/// </summary>
public sealed class CenterCubeClick : Component
{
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

    /// <summary>Shows the preview, or ends it.</summary>
    public void Click()
    {
        BoxBase.Ac.S_Restore.Play();
        if (!myTc.IsCenter && isHave)
            RestOtherCenter();
        else if (!myTc.IsCenter)
            PreviewFarLayer();
        else if (isHave)
            RestCenter();
        else
            PreviewSlice();
    }

    /// <summary>Ends the preview and takes the marker away.</summary>
    public void destroy()
    {
        RestCenter();
        Node.Parent!.Destroy();
    }

    protected override void OnTap() => Click();

    private void PreviewSlice()
    {
        var touched = InstantiateMeTC.TextureId;
        var across = Face.Id(Face.Of(touched), BoxBase.findCrossOppositeId(Face.CellOf(touched)));
        myInstantiateCC = Place(BoxBase.TextureidToKey(across), myTc);
        Light(BoxBase.FindCenterRotateCube(myTc.TextureId, BoxBase.GetCenterRotateMode(InstantiateMeTC)));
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
            myInstantiateCC.RestOtherCenter();
        myInstantiateCC = null;
    }

    /// <summary>Takes the second marker away, which frees the edge that it stood on.</summary>
    private void RestOtherCenter()
    {
        myTc.Node.Get<TextureOnClick>().isLock = false;
        destroy();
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
