namespace MagicCube.Game;

/// <summary>A touched edge facelet selects the face of its partner, and offers its turns as arrows.</summary>
public sealed class TextureOnClick : Component
{
    /// <summary>The corner of the screen in which the inset view lies.</summary>
    private static readonly Rect InsetCorner = new(0, 0.78f, 0.3f, 0.21f);

    /// <summary>A preview marker stands on the facelet, which therefore selects nothing.</summary>
    public bool isLock { get; set; }

    private TextureControl myTc => Node.Get<TextureControl>();

    private BoxesControl Bc => myTc.Bc;

    private bool TakesTouch =>
        !isLock && !BoxBase.isShowWindow && Bc == BoxBase.Bc
        && Bc is { State: BoxesState.Normal, gameState: BoxesControl.GameState.Normal, isDemoPlay: false }
        && (Bc.IsEditCube || Bc.iscross);

    /// <summary>Selects the face and places the arrows.</summary>
    public void OnClick()
    {
        if (!TakesTouch)
            return;

        BoxBase.Ac.S_Restore.Play();
        Bc.ArrivalRest();
        if (InsetCorner.Contains(App.Touches[0].Position / Screen.Size))
            return;

        var otherTc = BoxBase.GetTextureOtherTc(myTc)!;
        var otherCenter = BoxBase.EbidToKey(Face.CenterId(Face.Of(otherTc.TextureId)));
        otherCenter.ReMaterial();
        Bc.movingCenterId = otherCenter.id;
        BoxBase.SpheretoTran = InstantiateSphere(otherCenter);
        BoxBase.ArrivalTran = InstantiateArrow(otherCenter, BoxBase.SpheretoTran.Rotation);
    }

    protected override void OnTap() => OnClick();

    /// <summary>Marks the selected face. The mark faces as this facelet does, with its top towards that face.</summary>
    private SceneNode InstantiateSphere(EveryBox otherCenter)
    {
        var sphere = Bc.Node.Add(new SceneNode("Sphereto", otherCenter.Node.LocalPosition));
        sphere.Rotation = Rotations.Looking(Node.Forward, sphere.Position - Bc.Node.Position);
        return sphere;
    }

    /// <summary>With their top towards the selected face, the arrow to the left is the clockwise one.</summary>
    private SceneNode InstantiateArrow(EveryBox otherCenter, Quaternion orientation)
    {
        var arrows = Node.Parent!.Add(BoxBase.Ac.arrowPrefabs());
        (arrows.LocalPosition, arrows.Rotation) = (Node.LocalPosition * 1.1f, orientation);
        var preview = CenterCubeClick.Place(BoxBase.TextureidToKey(Face.CenterId(Face.Of(myTc.TextureId))), myTc);
        foreach (var arrow in arrows.AllBelow<ArrowOnClick>())
            (arrow.mytoc, arrow.myCenter, arrow.myCCC) = (this, otherCenter, preview);
        return arrows;
    }
}
