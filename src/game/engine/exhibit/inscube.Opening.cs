namespace MagicCube.Game;

// Opening the exhibit from the gallery, at times after an advert.
public sealed partial class inscube
{
    private const int OpeningsWithoutAdvert = 5;
    private const int OrderPointsWithoutAdverts = 100;
    private const float SecondsBetweenAdverts = 90;

    /// <summary>An advert has only just been asked for, and the exhibit stays shut.</summary>
    private bool iswaitAd;

    /// <summary>This visit has had its advert.</summary>
    public bool adOnly { get; set; }

    /// <summary>Opens the exhibit, if the gallery is at rest and no advert comes first.</summary>
    public void click()
    {
        if (BoxBase.GuiIsMoving || !BoxBase.Ac.IsBrowsing || !Gui.IsTopBarAway || BoxBase.Dr.cameraMoveON)
            return;

        if (hasBeenLoaded() && !adOnly)
            ShowAdvert();
        if (iswaitAd)
            return;

        Node.Get<SceneBoundsControl>().Open();
        ArrangePlayScreen();
        if (boxMold == BoxMold.teaching)
            OpenLessons();
        else if (Name == PuzzleNames.Maker)
            OpenMaker();
        else
            OpenGame();
    }

    /// <summary>Counts an opening, and tells whether it is time for an advert.</summary>
    private bool hasBeenLoaded()
    {
        if (boxMold == BoxMold.teaching || App.Preferences.GetInt(Keys.OrderPoints) >= OrderPointsWithoutAdverts)
            return false;

        var openings = App.Preferences.GetInt(Keys.AdvertisingClicks) + 1;
        App.Preferences.SetInt(Keys.AdvertisingClicks, openings);
        return openings > OpeningsWithoutAdvert && App.Clock.Time >= BoxBase.Ac.AdTime;
    }

    private void ShowAdvert()
    {
        adOnly = iswaitAd = true;
        BoxBase.Ac.AdTime = App.Clock.Time + SecondsBetweenAdverts;

        // The wait starts first, so that it ends whatever becomes of the advert.
        After(Wait.Seconds(1), () => iswaitAd = false);
        try
        {
            BoxBase.Ac.MyAdvert.showAutoAd();
        }
        catch (Exception)
        {
            Log.Error("ShowAdError!");
        }
    }

    private void ArrangePlayScreen()
    {
        var isTeaching = boxMold == BoxMold.teaching;
        CloseChallengePopup();
        Gui.UL_Step.Text = Gui.UIL_FormulaStep.Text = "";
        Gui.rankIconTran.Show(!isTeaching);
        Gui.StepBackTran.Show(isTeaching);
        Gui.FormulaParent.Active = isTeaching;
        Gui.StepLabels.Active = false;
        Gui.Checkbox.Hide();
        Gui.Slider1.Hide();
        Gui.LocatorTextures.ForEach(locator => locator.Active = true);
    }

    private void OpenGame()
    {
        LoadStoredGame();
        var isSolved = isRestedBox();
        (boxStatu, smooth) = (isSolved ? BoxStatu.init : BoxStatu.normal, QuickSmooth);
        isNoviceGuidanc = HighestLevel == 1;
        Gui.UL_Hight.Text = $"{HighestLevel}";
        Gui.button_reStart.Show(isSolved);
        Gui.SelectDisruption.Show(isSolved);
        if (!isSolved)
            restStepText();
        if (!isNoviceGuidanc)
            return;

        if (isSolved)
            BoxBase.Ac.StartDisruptingCube(1);
        NoviceGuidance.Show(this);
    }

    private void OpenMaker()
    {
        boxStatu = BoxStatu.normal;
        Gui.SelectOrder.Show();
        BoxBase.RCM.smooth = QuickSmooth;
        Node.Children[0].FindBelow<BoxCollider>()?.Enabled = true;
        if (BoxBase.RCM.HasBlocks)
            Gui.OpenNetMakeShow();
        else
            Gui.OpenNetMake.Hide();
    }
}
