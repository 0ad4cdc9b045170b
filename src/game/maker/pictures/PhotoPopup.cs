namespace MagicCube.Game;

/// <summary>A button of the photo popup. It asks the host for a photo from where its caption says.</summary>
public sealed class LoadPhoneTextrue : Component
{
    public const string FromGallery = "选取相片", FromCamera = "打开相机";

    protected override void OnTap()
    {
        App.Host.Call("imageName", BoxBase.allGT.AllMC[BoxBase.NowSideId].PhotoName);
        if (Node.GetBelow<Label>().Text is var caption and (FromGallery or FromCamera))
            App.Host.Call("TakePhoto", caption == FromGallery ? "takeSave" : "takePhoto");
        BoxBase.ClosePhotoPopup();
    }
}

/// <summary>The shade round the photo popup, which closes it.</summary>
public sealed class HelpClick : Component
{
    protected override void OnTap() => BoxBase.ClosePhotoPopup();
}
