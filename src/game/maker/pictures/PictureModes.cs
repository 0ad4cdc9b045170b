namespace MagicCube.Game;

/// <summary>How the picture cube shows its pictures.</summary>
public enum PictureCubeMode
{
    /// <summary>Every facelet shows the whole picture of its side.</summary>
    Whole,

    /// <summary>Every facelet shows a ninth of it.</summary>
    Cut,

    /// <summary>As <see cref="Whole"/>, without the centres.</summary>
    Hollow,
}

/// <summary>The icons of the picture cube's modes. It restores the mode of the last run.</summary>
public sealed class IconListControl : Component
{
    /// <summary>The frame round each icon, by mode; only that of the chosen one is active.</summary>
    public required IReadOnlyList<SceneNode> Bounds { get; init; }

    protected override void OnStart()
    {
        BoxBase.NowIconList = this;
        if ((PictureCubeMode)App.Preferences.GetInt(Keys.NowIconId) is var stored && Enum.IsDefined(stored))
            BoxBase.NowIconID = stored;
        Node.Children[(int)BoxBase.NowIconID].Get<IconListClick>().OnClick();
    }
}

/// <summary>The icon of one mode of the picture cube.</summary>
public sealed class IconListClick(PictureCubeMode id) : Component
{
    /// <summary>Chooses the mode, and stores it.</summary>
    public void OnClick()
    {
        var (cube, hasCenters, isCut) = (BoxBase.PictureCube, id != PictureCubeMode.Hollow, id == PictureCubeMode.Cut);
        BoxBase.NowIconID = id;
        foreach (var (index, frame) in BoxBase.NowIconList.Bounds.Index())
            frame.Active = index == (int)id;

        // Hints that were half way through turning the centres would otherwise have nothing left to say.
        if (cube.IsCenTerNeedhoming != hasCenters)
            cube.AiReState();
        (cube.IsCenTerNeedhoming, cube.isBigTexture) = (hasCenters, !isCut);
        cube.VisibleCenter(hasCenters);

        App.Preferences.SetInt(Keys.NowIconId, (int)id);
        App.Preferences.SetInt(Keys.IsCenTerNull, hasCenters ? 0 : 1);
        App.Preferences.SetInt(Keys.IsBibTexture, isCut ? 1 : 0);
        BoxBase.isInitIconClick = false;
        BoxBase.allGT.AllMC.ForEach(side => side.StartC());
    }

    protected override void OnTap() => OnClick();
}
