namespace MagicCube.Game;

// The mode of the picture cube, and the photo that is being taken for it.
public static partial class BoxBase
{
    /// <summary>The mode.</summary>
    public static PictureCubeMode NowIconID { get; set; }

    /// <summary>The icons of the modes.</summary>
    public static IconListControl NowIconList { get; set; } = null!;

    /// <summary>The side for which a photo was asked for last.</summary>
    public static int NowSideId { get; set; }

    /// <summary>The popup that asks where to take the photo from, while it is open.</summary>
    public static SceneNode? NowSelectPhoneTran { get; set; }

    /// <summary>The next change of a side brings a new picture, which has to be cut up.</summary>
    public static bool isInitIconClick { get; set; }

    /// <summary>The controller of the picture cube.</summary>
    public static BoxesControl PictureCube => allGT.AllBC.First(cube => cube.Name == PuzzleNames.Picture);

    /// <summary>Closes the photo popup.</summary>
    public static void ClosePhotoPopup()
    {
        NowSelectPhoneTran?.Destroy();
        NowSelectPhoneTran = null;
    }

    private static void ResetPictureCubeState() =>
        (NowIconID, NowSideId, NowSelectPhoneTran, isInitIconClick) = (default, 0, null, true);
}
